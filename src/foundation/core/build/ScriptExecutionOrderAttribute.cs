/*
 * Hands its number to the base attribute and reads it back from there.
 */
namespace VantorTools.Core.Attributes;

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptExecutionOrderAttribute(int executionOrder) : ExecutionOrderAttribute(executionOrder)
{
    public int ExecutionOrder => Order;
}
