namespace Parapet.Content;

/// <summary>What the figures of both armies are painted with, where they do not wear their side's colour.</summary>
internal static class Paints
{
    public static readonly Coat Iron = 0x4A5068;
    public static readonly Coat Steel = 0xE2E9F5;
    public static readonly Coat Leather = 0x3B2F4A;
    public static readonly Coat Wood = 0x9A6238;
    public static readonly Coat DarkWood = 0x66402A;
    public static readonly Coat Bone = 0xFFF3D6;
    public static readonly Coat Gold = Palette.Gold;
    public static readonly Coat Ink = Palette.Ink;
    public static readonly Coat White = Colour.White;
    public static readonly Coat Ember = Coat.Glowing(0xFFE14D);
    public static readonly Coat Flame = Coat.Glowing(0xFF8A1F);
}
