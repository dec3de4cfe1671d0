namespace Parapet.Content;

/// <summary>What is in front of what, from the back.</summary>
internal static class SortOrders
{
    /// <summary>A home button that is being pointed out lifts itself to 20.</summary>
    public const int Home = 0;
    public const int ConsoleOpener = 1;

    /// <summary>The battle's clock and kill counts, which the flying chest passes in front of.</summary>
    public const int Readouts = 4;

    /// <summary>The first that the flying chest passes behind: a sight stays on it, a sign or a dimmer covers it.</summary>
    public const int Hud = 5;

    /// <summary>Offers at the edge of the screen, which leave the rest of it usable.</summary>
    public const int SideOffer = 10;
    public const int WeaponBar = 30;
    public const int Page = 40;
    public const int GameBar = 45;
    public const int Popup = 50;

    /// <summary>The sign of a battle that the player stopped, over the HUD and every offer.</summary>
    public const int Paused = 52;
    public const int Progression = 55;

    /// <summary>The wall's health and the money, which stay bright over any dimmer.</summary>
    public const int Status = 60;
    public const int Splash = 1000;
    public const int Loading = 1010;
    public const int Mask = 2000;
    public const int Debugger = 10_000;
    public const int Console = 11_000;
    public const int Dropdown = 30_000;
    public const int TouchOverlay = 40_000;

    /// <summary>The services' screens are over everything of the game's own, its input blocker included.</summary>
    public const int Notification = ServicePanel - 1;

    public const int ServicePanel = 2_000_000;
}
