namespace Parapet.Engine;

/// <summary>Tells the parent's layout to treat this child differently from one that just keeps its size.</summary>
public sealed class LayoutItem : Behaviour
{
    /// <summary>It is placed by its anchors, as if there were no layout.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Its share of the length that the other children of a row or column leave over; 0 for none.</summary>
    public float Flex { get; set; }
}
