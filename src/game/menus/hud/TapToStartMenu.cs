namespace Menus;

/// <summary>The prompt that waits for a battle's first touch; a <see cref="CloseMenuOnTouch"/> takes it away.</summary>
public sealed class TapToStartMenu : Menu;
