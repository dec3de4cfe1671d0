namespace Menus;

/// <summary>The least that a menu can be.</summary>
public sealed class TestMenu : Menu
{
    public void ResetGame() => new GameStartCommand(showWorldMap: true, isAfterAppStart: false).Execute();
}
