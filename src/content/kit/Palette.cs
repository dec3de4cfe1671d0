namespace Parapet.Content;

/// <summary>The game's colours. Green goes on, gold is a video or money, red is danger.</summary>
internal static class Palette
{
    public static readonly Colour Ink = Colour.Ink;
    public static readonly Colour Blue = Colour.Hex(0x2F8CFF);
    public static readonly Colour Green = Colour.Hex(0x4CD137);
    public static readonly Colour Gold = Colour.Hex(0xFFC533);
    public static readonly Colour Amber = Colour.Hex(0xF29D1B);
    public static readonly Colour Red = Colour.Hex(0xF0403C);
    public static readonly Colour Violet = Colour.Hex(0x9B5CFF);
    public static readonly Colour Orange = Colour.Hex(0xFF8A2B);
    public static readonly Colour Slate = Colour.Hex(0x39437A);
    public static readonly Colour Steel = Colour.Hex(0x7C89C4);
    public static readonly Colour Mist = Colour.Hex(0xC9D3F5);
    public static readonly Colour Sky = Colour.Hex(0x4FBDF2);
    public static readonly Colour Grass = Colour.Hex(0x7DCB55);
    public static readonly Colour Sand = Colour.Hex(0xF3DCA0);
    public static readonly Colour Wood = Colour.Hex(0xA9663A);
    public static readonly Colour White = Colour.White;

    /// <summary>Ink that lets a little through: the floor of a well.</summary>
    public static readonly Colour Shade = Ink.WithAlpha(0.8f);
}
