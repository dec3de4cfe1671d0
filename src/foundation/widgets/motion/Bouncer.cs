namespace Parapet.Foundation;

/// <summary>Sets its object's scale from a curve, in real time.</summary>
public sealed class Bouncer : Behaviour
{
    internal float duration = 1;

    /// <summary>The scale itself, not a factor, over a time from 0 to 1.</summary>
    internal Curve curve = Curve.Constant(1);

    private Routine? bouncer;
    private Vector3 originalScale = Vector3.One;

    public bool IsBouncing => bouncer is { IsDone: false };

    /// <summary>Ends on the curve's last value.</summary>
    public void BounceOnce() => Restart(Pass());

    /// <summary>Until <see cref="Stop"/>.</summary>
    public void BounceLoop() => Restart(Passes());

    public void Stop()
    {
        bouncer?.Stop();
        Transform.LocalScale = originalScale;
    }

    protected override void Start() => originalScale = Transform.LocalScale;

    private void Restart(IEnumerator<Wait> steps)
    {
        bouncer?.Stop();
        bouncer = Run(steps);
    }

    private IEnumerator<Wait> Passes()
    {
        while (true)
        {
            yield return Wait.For(Pass());
            if (duration <= 0)
                yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Pass()
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.RealDelta)
        {
            Transform.LocalScale = new Vector3(curve.Evaluate(elapsed / duration));
            yield return Wait.Frame;
        }

        Transform.LocalScale = new Vector3(curve.Evaluate(1));
    }
}
