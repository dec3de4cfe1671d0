namespace Parapet.Foundation;

/// <summary>Pulses its object's scale.</summary>
public sealed class ScaleTween : YoyoTween
{
    internal bool forceFromScaleOnEnable = true;

    /// <summary>Forward play goes on in a pause.</summary>
    internal bool realTime;

    public override void PlayTween() => Play(from, to, realTime);

    /// <summary>From the end to the start, always in game time.</summary>
    public void PlayReverse() => Play(to, from);

    public void StopTween(bool kill = true, bool reset = true)
    {
        Halt(kill);
        if (reset)
            Show(from);
    }

    public void SetToStart() => StopTween();

    public void SetToEnd()
    {
        Halt(kill: true);
        Show(to);
    }

    protected override void OnEnable()
    {
        if (forceFromScaleOnEnable)
            Show(from);
        base.OnEnable();
    }

    protected override void OnDisable() => StopTween();

    private protected override void Show(float value) => Transform.LocalScale = new Vector3(value);
}
