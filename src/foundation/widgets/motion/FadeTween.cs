namespace Parapet.Foundation;

/// <summary>Pulses the opacity group of its object.</summary>
public sealed class FadeTween : YoyoTween
{
    private OpacityGroup? cgroup;

    public override void PlayTween() => Play(from, to);

    /// <summary>The opacity stays where it is.</summary>
    public void StopTween(bool kill = true) => Halt(kill);

    protected override void OnEnable()
    {
        Show(from);
        base.OnEnable();
    }

    protected override void OnDisable() => StopTween();

    private protected override void Show(float value) => (cgroup ??= Get<OpacityGroup>()).Alpha = value;
}
