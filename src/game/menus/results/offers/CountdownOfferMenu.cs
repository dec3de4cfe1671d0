/*
 * Runs an offer whose timer drains while it is shown. The button is locked until the show has
 * ended, when the countdown starts. A press freezes the countdown and starts the video, which
 * leads to OnWatched or, on failure, to ContinueCounting. Subclasses supply the placement and both
 * reactions, and may add reasons to freeze.
 */
namespace Menus;

/// <summary>A video offer that leaves by itself when its time is up. The code binds its button.</summary>
public abstract class CountdownOfferMenu : Menu
{
    internal float timeToClick = 8;
    internal Image timerFill = null!;
    internal Button button = null!;
    internal Bouncer bouncer = null!;

    private Routine? timer;

    /// <summary>Set from the press until the video has failed.</summary>
    protected bool pauseCounter { get; private set; }

    protected abstract RewardVideoType Placement { get; }

    protected virtual bool IsOnOffer => true;

    protected virtual bool IsCountdownFrozen => pauseCounter;

    public void Click()
    {
        // The flag that freezes the timer also turns away a second press while the video is
        // pending.
        if (pauseCounter || !IsOnOffer)
            return;
        pauseCounter = true;
        OnPressed();
        Placement.Watch(OnWatched, ContinueCounting);
    }

    public virtual void ContinueCounting() => pauseCounter = false;

    public IEnumerator<Wait> CountingTime()
    {
        pauseCounter = false;
        // A frozen frame takes off 0 but still yields, so the gauge just stands. With 8 seconds to
        // click, 6 left fill it to 0.75.
        for (var left = timeToClick; left > 0; left -= IsCountdownFrozen ? 0 : Clock.Delta)
        {
            timerFill.Fill = left / timeToClick;
            yield return Wait.Frame;
        }

        timerFill.Fill = 0;
        Hide();
    }

    protected abstract void OnPressed();

    protected abstract void OnWatched();

    protected override void Wake() => button.OnClick += Click;

    protected override void OnShowStart()
    {
        button.Interactable = false;
        timerFill.Fill = 1;
        Placement.Propose();
    }

    protected override void OnShowEnd()
    {
        button.Interactable = IsOnOffer;
        timer?.Stop();
        timer = Run(CountingTime());
        bouncer.BounceLoop();
    }

    protected override void OnHideStart()
    {
        button.Interactable = false;
        // Ends the countdown with the menu, so that it cannot call Hide later.
        StopAllRoutines();
    }

    protected override void OnHideEnd() => bouncer.Stop();
}
