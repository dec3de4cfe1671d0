namespace Parapet.Foundation;

/// <summary>Tweens a colour of one renderer's own material. Disabling does not stop it.</summary>
public sealed class ColorTween : Component
{
    internal float duration;
    internal string property = MaterialProperty.Colour;
    internal Colour startColor;

    /// <summary>Begin at <see cref="startColor"/> in place of the present colour.</summary>
    internal bool useFrom;

    internal Colour endColor;
    internal int loop;
    internal LoopMode type = LoopMode.Restart;
    internal Ease ease = Ease.OutQuad;
    internal bool startOnEnable;
    internal Renderer rnd = null!;

    /// <summary>The one that was last started.</summary>
    public Tween? tween { get; private set; }

    /// <summary>Always starts a new tween, beside any that still runs.</summary>
    public void PlayTween()
    {
        if (useFrom)
            Show(startColor);
        tween = Tween.To(() => rnd.OwnMaterial.GetColour(property), Show, endColor, duration)
            .Looping(loop, type)
            .Eased(ease)
            .BoundTo(rnd);
    }

    public void StopTween(bool reset = true)
    {
        tween?.Kill();
        if (reset)
            Show(startColor);
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            PlayTween();
    }

    private void Show(Colour colour) => rnd.OwnMaterial.SetColour(property, colour);
}
