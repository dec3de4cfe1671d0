using System.Globalization;

namespace VantorTools.Core.Extensions;

public static class ColorX
{
    /// <summary>From RRGGBB, with no "#".</summary>
    public static Colour HexToColor(string s) => Colour.Hex(uint.Parse(s.AsSpan(0, 6), NumberStyles.HexNumber));

    /// <summary>The second colour with the opacity of the first.</summary>
    public static Colour WithColor(this Colour a, Colour b) => b.WithAlpha(a.A);

    public static Colour WithAlpha(Colour c, float alpha) => c.WithAlpha(alpha);

    public static Texture ToTexture2D(this Colour colour, int width, int height)
    {
        var texture = new Texture(width, height);
        texture.Fill(colour.ToVector());
        return texture;
    }
}
