namespace Parapet.Screens;

/// <summary>Moves a piece of a screen out of the game bar's way, and back when the bar is switched off.</summary>
public sealed class GameBarClearance : Behaviour
{
    /// <summary>How far its lower edge goes up.</summary>
    internal float rise;

    /// <summary>Its upper edge stays where it is.</summary>
    internal bool shrinks;

    private bool _isClear;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (_isClear == ABTest.useGameBar)
            return;

        _isClear = ABTest.useGameBar;
        var (rect, step) = (Get<UiRect>(), new Vector2(0, _isClear ? rise : -rise));
        rect.AnchoredPosition += shrinks ? step / 2 : step;
        if (shrinks)
            rect.ExtraSize -= step;
    }
}
