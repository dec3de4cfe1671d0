namespace SmarterKiln;

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrder(int order) : ExecutionOrderAttribute(order);
