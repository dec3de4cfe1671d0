namespace Parapet.Foundation;

/// <summary>Squashes a button and lets it spring back, also on a pop-up that has stopped the game.</summary>
public sealed class SqueezeOnClick : ClickFeedback
{
    private static readonly Vector3 _startScale = Vector3.One;

    /// <summary>Without one the object itself is squashed.</summary>
    internal Transform? scalingTransform;

    internal Vector3 squeezing = Vector3.One;

    /// <summary>Of each way.</summary>
    internal float duration = 0.1f;

    internal Curve curve = Ease.Linear;

    private Tween? _squeezeTween;

    public override void OnClick() => Squeeze();

    public void Squeeze()
    {
        var target = scalingTransform ?? Transform;
        if (_squeezeTween is { IsPlaying: true })
        {
            _squeezeTween.Kill();
            target.LocalScale = _startScale;
        }

        _squeezeTween = target.TweenScale(_startScale * squeezing, duration)
            .Looping(2, LoopMode.Yoyo)
            .Eased(curve)
            .InRealTime();
    }
}
