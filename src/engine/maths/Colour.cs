namespace Parapet.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1, as the screen shows them.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>The dark blue of outlines, and of a screen with nothing on it.</summary>
    public static Colour Ink => Hex(0x1E2447);

    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>RRGGBB, as rich text takes it.</summary>
    public string ToHex() => $"{Channel(R):X2}{Channel(G):X2}{Channel(B):X2}";

    private static int Channel(float value) => Maths.RoundToInt(Maths.Clamp01(value) * 255);
}
