namespace Parapet.Content;

/// <summary>
/// How a way in from the home screen looks, whether it floats over the map or is a tab of the game bar.
/// </summary>
internal sealed record Feature(string Title, Sprite? Picture, Colour Colour)
{
    public static Feature Skins => new("SKINS", Icons.Peaks, Palette.Violet);

    public static Feature Battle => new("BATTLE", Icons.Swords, Palette.Green);

    public static Feature Arsenal => new("ARSENAL", Armoury.Asset(WeaponType.Gatling).weaponIcon, Palette.Orange);

    public static Feature Endless => new("ENDLESS", Icons.Skull, Palette.Red);
}
