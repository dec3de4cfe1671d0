namespace Parapet.Engine;

/// <summary>What a part of a mesh is painted with. A colour or a plain 0xRRGGBB converts to one.</summary>
/// <param name="Colour">Its opacity shows only under a material that blends.</param>
/// <param name="TintWeight">How far the renderer's colour multiplies it, from 0 to 1.</param>
/// <param name="Glow">How far it ignores light and shade, from 0 to 1.</param>
public readonly record struct Coat(Colour Colour, float TintWeight = 0, float Glow = 0)
{
    /// <summary>Takes the renderer's colour: the uniform of a soldier, the skin of a balloon.</summary>
    public static Coat Tint => new(Colour.White, 1);

    /// <summary>The renderer's colour at this brightness.</summary>
    public static Coat Tinted(float brightness) => new(new Colour(brightness, brightness, brightness), 1);

    public static Coat Glowing(Coat coat, float glow = 1) => coat with { Glow = glow };

    public static implicit operator Coat(Colour colour) => new(colour);

    public static implicit operator Coat(uint rgb) => new(Colour.Hex(rgb));

    public static implicit operator Coat(int rgb) => new(Colour.Hex((uint)rgb));

    public Coat Lighter(float amount) => this with { Colour = Colour.Lighter(amount) };

    public Coat Darker(float amount) => this with { Colour = Colour.Darker(amount) };

    public Coat WithAlpha(float alpha) => this with { Colour = Colour.WithAlpha(alpha) };
}
