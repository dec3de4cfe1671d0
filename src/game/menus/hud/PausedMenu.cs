namespace Menus;

/// <summary>Says that the battle stands still on purpose, and how to go on.</summary>
public sealed class PausedMenu : Menu
{
}
