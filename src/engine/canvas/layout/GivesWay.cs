namespace Parapet.Engine;

/// <summary>
/// Steps aside by <see cref="Shift"/> for a piece that stands in a corner of the window, but only while that piece
/// is over the safe area: while the window reaches less than <see cref="Room"/> beyond the safe area, across and up.
/// In a wider or taller window the piece has moved out of the way, and this stays where it was put.
/// </summary>
public sealed class GivesWay : WindowFit
{
    private Vector2? _placed;

    public Vector2 Shift { get; set; }

    public Vector2 Room { get; set; }

    internal override void Fit()
    {
        if (Transform is not UiRect rect)
            return;
        _placed ??= rect.AnchoredPosition;
        var beyond = Beyond;
        rect.AnchoredPosition = _placed.Value + (beyond.X < Room.X && beyond.Y < Room.Y ? Shift : Vector2.Zero);
    }
}
