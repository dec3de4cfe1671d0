namespace Parapet.Engine;

/// <summary>
/// The transform of an interface object: a rectangle hung on its parent's by two anchors, each from (0, 0) at the
/// parent's lower left to (1, 1). Anchors that are apart make it stretch with the parent.
/// </summary>
public sealed class UiRect : Transform
{
    [Stored] private Vector2 _anchorMin = new(0.5f);
    [Stored] private Vector2 _anchorMax = new(0.5f);
    [Stored] private Vector2 _pivot = new(0.5f);
    [Stored] private Vector2 _extraSize = new(100);
    [Stored] private Rect _rect = new(-50, -50, 100, 100);

    // The local position is the one truth, so that moving the transform and moving the rectangle agree. This is the
    // point of the parent from which the anchored position is measured.
    [Stored] private Vector2 _reference;
    private Rect? _slot;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that its position means, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger it is than the span of its anchors: simply its size when they are together.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - _reference;
        set => LocalPosition = new Vector3(value + _reference, LocalPosition.Z);
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _extraSize * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _extraSize * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect => _rect;

    /// <summary>The size it has, whatever its anchors are.</summary>
    public Vector2 Size
    {
        get => _rect.Size;
        set => ExtraSize = value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>The middle of the rectangle in the world, wherever the pivot is.</summary>
    public Vector3 Centre => PointToWorld(_rect.Centre.XY0());

    internal override Vector3 AuthoredPosition
    {
        get => LocalPosition - _reference.XY0();
        set => LocalPosition = value + _reference.XY0();
    }

    private Rect ParentRect => (Parent as UiRect)?._rect ?? default;

    /// <summary>A rectangle that covers its parent.</summary>
    public static UiRect Stretched() =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, ExtraSize = default };

    public static UiRect Sized(float width, float height) => new() { ExtraSize = new Vector2(width, height) };

    /// <summary>
    /// Takes the place that a layout gives it, in the parent's space. Only a new place moves it, so a child of a
    /// layout can still be tweened about.
    /// </summary>
    internal void TakeSlot(Vector2 lowerLeft)
    {
        var slot = new Rect(lowerLeft.X, lowerLeft.Y, _rect.Width, _rect.Height);
        if (slot == _slot)
            return;
        _slot = slot;
        LocalPosition = new Vector3(lowerLeft - _rect.Min, LocalPosition.Z);
    }

    private protected override void OnParentChanged(bool keptWorldPose)
    {
        var position = LocalPosition;
        Refit();
        if (keptWorldPose)
            LocalPosition = position;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + _extraSize * _pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    private void Refit()
    {
        var parent = ParentRect;
        var span = parent.Size * (_anchorMax - _anchorMin);
        var anchored = AnchoredPosition;
        _reference = parent.Min + parent.Size * _anchorMin + span * _pivot;
        AnchoredPosition = anchored;
        _slot = null;

        var size = span + _extraSize;
        var rect = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (rect == _rect)
            return;

        _rect = rect;
        LayoutPass.NoteResize();
        foreach (var child in Children)
            (child as UiRect)?.Refit();
    }
}
