namespace Parapet.Driver;

/// <summary>What a player can see and reach right now.</summary>
public static class View
{
    private const float FaintestVisible = 0.3f;

    /// <summary>A battle is under way and neither paused nor behind a video.</summary>
    public static bool IsFighting =>
        LevelController.Instance is { IsDestroyed: false, playerStartPlaying: true }
        && !PauseManager.INSTANCE.IsGamePaused
        && !Clock.IsSuspended;

    public static IEnumerable<Menu> Menus => OnCanvases<Menu>().Where(menu => menu.IsDisplayed);

    /// <summary>Those on the field with hit points left.</summary>
    public static IEnumerable<Enemy> Enemies => MoveSystem.Entities.OfType<Enemy>().Where(enemy => enemy.IsAlive);

    public static T? Shown<T>() where T : Menu =>
        Menus.OfType<T>().FirstOrDefault(menu => menu.State == Menu.States.Shown);

    /// <summary>
    /// The buttons that are visible, on screen, uncovered and switched on, each with where to press it.
    /// </summary>
    public static List<(Button Button, Vector2 Point)> Buttons() =>
    [
        .. OnCanvases<Button>()
            .Where(button => OpacityGroup.Over(button.Transform).Tint.A >= FaintestVisible)
            .Select(button => (Button: button, Point: Canvas.CanvasToScreen(button.Get<UiRect>().Centre)))
            .Where(found => new Rect(0, 0, Screen.Width, Screen.Height).Contains(found.Point)
                && Ui.ControlAt(found.Point) == found.Button),
    ];

    /// <summary>Where to press the first of these that can be pressed.</summary>
    public static Vector2? Find(params IEnumerable<Sought> wishes)
    {
        var buttons = Buttons();
        return wishes.SelectMany(wish => buttons.Where(found => wish.Matches(found.Button)))
            .Select(found => (Vector2?)found.Point)
            .FirstOrDefault();
    }

    /// <summary>The names of the menus and service panels that are up.</summary>
    public static IEnumerable<string> Screens() =>
        Menus.Concat<Component>(OnCanvases<ServicePanel>()).Concat(OnCanvases<ChestButton>().Take(1))
            .Select(screen => screen.GetType().Name).Order();

    public static string Describe() =>
        $"{string.Join(", ", Screens())}; "
        + $"buttons: {string.Join(", ", Buttons().Select(found => Wiring(found.Button)))}";

    public static IEnumerable<T> OnCanvases<T>() where T : class => Ui.Canvases
        .Where(canvas => canvas.Mode != CanvasMode.World)
        .SelectMany(canvas => canvas.SceneObject.FindAllInChildren<T>())
        .Distinct();

    public static string Wiring(Button button) =>
        string.Join('+', button.OnClick?.GetInvocationList()
            .Select(call => $"{call.Target?.GetType().Name}.{call.Method.Name}") ?? ["unwired"]);
}
