namespace Parapet.Engine;

/// <summary>The way an image grows as its <see cref="Image.Fill"/> rises.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Draws a sprite, or a plain rectangle when it has none.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesTouches = true;

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// How much of it shows, from 0 to 1. A sprite with a border gets shorter and keeps both its ends.
    /// </summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it. With no sprite nothing is drawn.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>
    /// Unless zero, the size in units at which the sprite repeats to cover the rectangle, from its middle outwards,
    /// as a wallpaper does. Only the repeats that the screen shows are drawn.
    /// </summary>
    public Vector2 TileSize { get; set; }
}
