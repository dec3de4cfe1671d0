namespace Parapet.Engine;

/// <summary>Run-time state that is neither copied nor stored: this field, or every field of this class.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class TransientAttribute : Attribute;
