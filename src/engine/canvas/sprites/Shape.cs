namespace Parapet.Engine;

public enum Shading
{
    Downwards,
    Rightwards,
    Outwards,
}

/// <summary>A vector path in SVG's notation. Where the path overlaps itself it has a hole.</summary>
public sealed record Shape(string Path) : SpriteLayer
{
    /// <summary>No colour leaves the inside empty; several are spread evenly along the <see cref="Shading"/>.</summary>
    public IReadOnlyList<Colour> Fill { get; init; } = [];

    public Shading Shading { get; init; }

    public Colour LineColour { get; init; }

    /// <summary>The line runs along the path and under the fill, so half of it shows around a filled shape.</summary>
    public float LineWidth { get; init; }

    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    /// <summary>A path outside which nothing of this shape is painted.</summary>
    public string? Within { get; init; }

    public static Shape Circle(float radius, float x = 0, float y = 0) => Box(2 * radius, 2 * radius, radius, x, y);

    /// <summary>A rectangle about a centre, with round corners.</summary>
    public static Shape Box(float width, float height, float corner = 0, float x = 0, float y = 0)
    {
        var r = Math.Min(corner, Math.Min(width, height) / 2);
        var (left, right, top, bottom) = (x - width / 2, x + width / 2, y - height / 2, y + height / 2);
        var arc = $"A{r} {r} 0 0 1 ";
        return new Shape(
            $"M{left + r} {top}H{right - r}{arc}{right} {top + r}V{bottom - r}{arc}{right - r} {bottom}"
            + $"H{left + r}{arc}{left} {bottom - r}V{top + r}{arc}{left + r} {top}Z");
    }

    public Shape Filled(params Colour[] colours) => this with { Fill = colours };

    public Shape Filled(Shading shading, params Colour[] colours) => this with { Fill = colours, Shading = shading };

    public Shape Lined(Colour colour, float width) => this with { LineColour = colour, LineWidth = width };

    public Shape Inside(Shape bounds) => this with { Within = bounds.Path };

    public Shape Moved(float x, float y) => this with { Placement = Placement * Matrix3x2.CreateTranslation(x, y) };

    public Shape Scaled(float scale) => this with { Placement = Placement * Matrix3x2.CreateScale(scale) };

    /// <summary>Clockwise about the middle of the sheet, in degrees.</summary>
    public Shape Turned(float degrees) =>
        this with { Placement = Placement * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) };
}
