namespace Parapet.Engine;

/// <summary>
/// Moves its content about behind the content's parent, by drag and by wheel. Put a <see cref="Clip"/> on that parent.
/// Content that is smaller than the view stays at the upper left.
/// </summary>
public sealed class ScrollView : Behaviour, IPointerDrag, IPointerWheel
{
    private const float UnitsPerNotch = 160;
    private const float GlideLeftAfterASecond = 0.03f;
    private const float SlowestGlide = 10;

    private Vector2 _velocity;
    private Vector2? _grip;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the bottom of the content, 1 its top.</summary>
    public float VerticalPosition
    {
        get => Travel.Y > 0 ? Offset.Y / Travel.Y : 1;
        set
        {
            Ui.LayoutNow(Content);
            _velocity = default;
            Show(Offset with { Y = Travel.Y * value }, Vector2.UnitY);
        }
    }

    private UiRect View => (UiRect)Content.Parent!;

    private Vector2 Travel => Content.Size - View.Size;

    /// <summary>From the content's lower left corner to the view's.</summary>
    private Vector2 Offset => View.Rect.Min - Content.LocalPosition.XY() - Content.Rect.Min;

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    void IPointerDrag.OnPointerDrag(Pointer pointer)
    {
        var grip = pointer.In(View);
        var step = grip - (_grip ?? (pointer with { Position = pointer.PressPosition }).In(View));
        _grip = grip;
        _velocity += step / Clock.FrameSeconds / 2;
        Slide(step);
    }

    void IPointerDrag.OnPointerDragEnd(Pointer pointer) => _grip = null;

    void IPointerWheel.OnPointerWheel(float notches) =>
        Slide((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);

    protected override void OnDisable() => (_velocity, _grip) = (default, null);

    protected override void LateUpdate()
    {
        // Under a finger the speed is an average that halves each frame, so a drag that came to rest does not glide.
        _velocity *= _grip is null ? MathF.Pow(GlideLeftAfterASecond, Clock.FrameSeconds) : 0.5f;
        if (_velocity.Length() < SlowestGlide)
            _velocity = default;
        Slide(_grip is null ? _velocity * Clock.FrameSeconds : default);
    }

    private void Slide(Vector2 step) => Show(Offset - step, Freedom);

    private void Show(Vector2 offset, Vector2 axes)
    {
        var allowed = new Vector2(
            Math.Max(Math.Min(offset.X, Travel.X), 0),
            Math.Min(Math.Max(offset.Y, 0), Travel.Y));
        var step = (Offset - allowed) * axes;
        if (step.LengthSquared() > 1e-6f)
            Content.AnchoredPosition += step;
    }
}
