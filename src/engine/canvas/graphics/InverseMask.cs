namespace Parapet.Engine;

/// <summary>
/// Covers the whole screen in its colour, except for the shape of a sprite in its rectangle. Scaling the object sizes
/// the opening. When it takes touches it takes them everywhere.
/// </summary>
public sealed class InverseMask : Graphic
{
    public InverseMask() => TakesTouches = true;

    public Sprite? Opening { get; set; }
}
