/*
 * Turns a press into a selection and paints the outcome. OnClick does not highlight the tab
 * itself: it hands its type to GameBarUI.Select, which calls Highlight on each tab, with true for
 * the match. Highlight swaps the colours, disables the selected button and raises OnHighlight, to
 * which SimpleMenuAccessButton listens to show its title.
 */
namespace Parapet.Screens;

/// <summary>A tab of the game bar. The selected one cannot be pressed again.</summary>
public sealed class GameBarButton : Behaviour
{
    internal GameBarUI.GameBarButtonType type;
    internal Image innerImage = null!;
    internal Colour mainInnerColor;
    internal Colour highlightInnerColor;
    internal Graphic outline = null!;
    internal Colour mainOutlineColor;
    internal Colour highlightOutlineColor;

    public event Action<bool>? OnHighlight;

    public Button button => Get<Button>();

    public void OnClick() => MenuList.GetMenu<GameBarMenu>().GameBar.Select(type);

    public void Highlight(bool value)
    {
        outline.Colour = value ? highlightOutlineColor : mainOutlineColor;
        innerImage.Colour = value ? highlightInnerColor : mainInnerColor;
        Enable(!value);
        OnHighlight?.Invoke(value);
    }

    public void Enable(bool value) => button.Enabled = value;

    protected override void OnEnable() => button.OnClick += OnClick;

    protected override void OnDisable() => button.OnClick -= OnClick;
}
