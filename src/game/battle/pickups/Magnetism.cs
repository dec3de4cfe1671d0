/*
 * Pulls target towards a collider that has a PowerUpCollecter. Entering the trigger starts a
 * routine that moves target a step each frame, and doneOnce records that a pull was begun.
 * ResetTarget, which PowerUp.Restart calls, stops the pull and allows a new one.
 */
namespace Parapet.Battle;

/// <summary>Draws a pickup towards a collector that comes near.</summary>
public sealed class Magnetism : Behaviour, ITriggerEnter
{
    internal Transform? target;

    /// <summary>Only the first collector pulls, until the magnet is reset.</summary>
    internal bool OnlyOnce;
    internal float duration;

    private bool doneOnce;
    private Vector3 startPosition;
    private Routine? tween;

    public void OnTriggerEnter(Collider other)
    {
        if ((OnlyOnce && doneOnce) || other.Find<PowerUpCollecter>() is null)
            return;
        MoveToTarget(other.Transform);
        doneOnce = true;
    }

    public void MoveToTarget(Transform dest)
    {
        if (target is not null)
            tween = Run(MoveTo(dest, duration));
    }

    public void ResetTarget()
    {
        Transform.Position = startPosition;
        tween?.Stop();
        doneOnce = false;
    }

    protected override void Wake() => startPosition = Transform.Position;

    private IEnumerator<Wait> MoveTo(Transform destination, float duration)
    {
        var start = target!.Position;
        // Either object may be destroyed during the pull, so both are checked each frame; a zero
        // duration skips the loop and its division.
        for (var time = 0f; time < duration && target.Exists() && destination.Exists(); time += Clock.Delta)
        {
            // Blends from the fixed start to where the destination is now, so a moving collector
            // is followed: at half the duration, target is midway to its present position.
            target.Position = Vector3.Lerp(start, destination.Position, time / duration);
            yield return Wait.Frame;
        }
    }
}
