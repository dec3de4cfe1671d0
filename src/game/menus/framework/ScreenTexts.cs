namespace Parapet.Screens;

/// <summary>The ways of writing a number that several screens share.</summary>
public static class ScreenTexts
{
    /// <summary>As in "+3 000".</summary>
    public static string Gain(int coins) => $"+{coins:0,0}".Replace(',', ' ');

    /// <summary>
    /// Whole seconds, as in "02:05", with hours in front when there are any or when they are asked for.
    /// </summary>
    public static string Duration(float seconds, bool alwaysHours = false) =>
        TimeExtension.SecondToHMS(MathF.Floor(Math.Max(seconds, 0)))
            .ToCustomStringWithoutSpaces(alwaysHours, true, true);

    /// <summary>As in "4 / 8": the battle that the player record names, among those of its world.</summary>
    public static string BattleOfWorld(AssetLoadingList worlds) =>
        $"{GameSave.PlayerSave.LastLevel + 1} / {worlds.LastWorld().levelList.AssetCount}";
}
