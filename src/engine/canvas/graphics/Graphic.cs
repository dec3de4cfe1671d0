namespace Parapet.Engine;

/// <summary>Something drawn in a rectangle of a canvas: over its parent and its earlier siblings.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether a touch in its rectangle lands on it, however transparent it is.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>
    /// One that holds the vector "_UvPan" lays a shine over an image, moved by that many of its sizes.
    /// </summary>
    public Material? Material { get; set; }

    public UiRect UiRect => (UiRect)Transform;

    /// <summary>Its rectangle in its own space; a point on an object that has none.</summary>
    public Rect Area => (Transform as UiRect)?.Rect ?? default;
}
