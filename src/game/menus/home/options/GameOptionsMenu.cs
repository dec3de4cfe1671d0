namespace Menus;

/// <summary>The home screen's options corner; the components inside it do the work.</summary>
public sealed class GameOptionsMenu : Menu;
