namespace Parapet.Battle;

/// <summary>A stop on the giant's patrol.</summary>
public sealed class SingleAllyKeyLocation : Component
{
    /// <summary>The stops are visited from the lowest to the highest.</summary>
    public int order;
}
