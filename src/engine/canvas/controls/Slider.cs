namespace Parapet.Engine;

/// <summary>A number that is dragged from left to right.</summary>
public sealed class Slider : Control, IPointerDrag
{
    public Action<float>? OnChanged;

    [Stored] private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Travels across its parent, which is also the stretch that the finger is measured on.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Allowed(_value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Callback.Run(Value, OnChanged);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>Without calling <see cref="OnChanged"/>.</summary>
    public void SetSilently(float value) => _value = float.IsNaN(value) ? Min : value;

    void IPointerDrag.OnPointerDrag(Pointer pointer)
    {
        if (IsPressed)
            Press(pointer);
    }

    protected override void LateUpdate()
    {
        Bar?.Fill = Share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    private protected override void Press(Pointer pointer)
    {
        var track = (UiRect)(Handle?.Parent ?? Transform);
        Share = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, pointer.In(track).X);
    }

    private float Allowed(float value) => Math.Max(Min, Math.Min(Max, value));
}
