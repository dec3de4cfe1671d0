/*
 * Lays out the game bar and keeps track of the selected tab. Select is the centre: it stores the
 * type, repaints the tabs and has AdjustBar share the bar's width among them. Enabling the bar
 * places it, sets its width and selects the stored type again, so that the tabs fit the new width.
 * The static measures can be read without a bar, in which case they use the screen size and
 * default values.
 */
namespace Parapet.Screens;

/// <summary>A row of square tabs, of which the selected one is larger.</summary>
public sealed class GameBarUI : Behaviour
{
    public enum GameBarButtonType
    {
        worldSkin,
        play,
        arsenal,
        events,
    }

    public const float MaxHeightRatio = 0.12f;

    private const int defaultItemCount = 4;
    private const float DefaultHighlightScale = 1.1f;

    /// <summary>Carries a row layout.</summary>
    internal SceneObject bar = null!;
    internal UiRect bottom = null!;
    internal float highlightScale = 1.2f;
    internal GameBarButton[] buttons = [];
    internal GameBarButtonType currentTypeSelected;

    /// <summary>
    /// Reads as null once the bar has been destroyed, so the static measures fall back to their
    /// defaults instead of touching a dead object.
    /// </summary>
    public static GameBarUI? Instance { get => field.Exists() ? field : null; private set; }

    public static float yGamebarOffset => 30;

    public static int ItemCount => Instance?.buttons.Length ?? defaultItemCount;

    public static float MaxHeight => MaxHeightRatio * Room.Y;

    /// <summary>
    /// Tabs are square, so full height needs MaxHeight times the count. In a room of 1000 by 2000
    /// four tabs of 240 take 960; in one 800 wide the bar stops at 800 and GamebarHeight drops to
    /// 200.
    /// </summary>
    public static float GamebarWidth => Math.Min(MaxHeight * ItemCount, Room.X);

    public static float GamebarHeight => GamebarWidth / ItemCount;

    /// <summary>How far up the screen the selected tab reaches.</summary>
    public static float SafeHeight =>
        yGamebarOffset + GamebarHeight * (Instance?.highlightScale ?? DefaultHighlightScale);

    /// <summary>
    /// The area of the bar's parent, or the whole screen if there is no bar or its parent is not a
    /// UiRect.
    /// </summary>
    private static Vector2 Room => (Instance?.bar.Transform.Parent as UiRect)?.Rect.Size ?? Screen.Size;

    private UiRect BarRect => bar.Get<UiRect>();

    public void Select(GameBarButtonType type)
    {
        currentTypeSelected = type;
        foreach (var button in buttons)
            button.Highlight(button.type == type);
        AdjustBar(type);
        if (type != GameBarButtonType.play)
            CloseSquareCrossPromo();
    }

    public void Show(bool value) => bar.SetActive(value);

    public void Refresh() => Select(currentTypeSelected);

    public void DelayRefreshPosition() => RunAfter(0.1f, RefreshPosition);

    protected override void Wake() => Instance = this;

    protected override void OnEnable()
    {
        RefreshPosition();
        RefreshSize();
    }

    private static void CloseSquareCrossPromo() => VantorSDK.CrossPromo.HideSquare();

    /// <summary>
    /// Only Y changes; bottom then takes the bar's whole position, X included.
    /// </summary>
    private void RefreshPosition() =>
        bottom.AnchoredPosition = BarRect.AnchoredPosition = BarRect.AnchoredPosition with { Y = yGamebarOffset };

    private void RefreshSize()
    {
        BarRect.ExtraSize = BarRect.ExtraSize with { X = GamebarWidth };
        // Tab sizes derive from the bar's width, so they are worked out again after it changes.
        Refresh();
    }

    private void AdjustBar(GameBarButtonType type)
    {
        var others = buttons.Length - 1;
        var width = BarRect.Rect.Width - bar.Get<RowLayout>().Spacing * others;
        // The selected tab's extra size is taken from the others, so the total stays the same.
        // With a width of 400, four tabs and a scale of 1.2, it gets 120 and the others 280 / 3,
        // about 93.3 each.
        var selectedSide = highlightScale * width / buttons.Length;
        foreach (var button in buttons)
        {
            // Math.Max avoids a division by zero when there is only one tab.
            var side = button.type == type ? selectedSide : (width - selectedSide) / Math.Max(others, 1);
            button.Get<UiRect>().ExtraSize = new Vector2(side);
        }

        Ui.LayoutNow(BarRect);
    }
}
