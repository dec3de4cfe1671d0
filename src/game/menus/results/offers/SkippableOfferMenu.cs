namespace Menus;

/// <summary>
/// A video offer that holds the game until it is answered, and shows the way out only after a moment.
/// </summary>
public abstract class SkippableOfferMenu : Menu
{
    protected const float SKIP_WAIT_TIME = 2;

    internal Button getButton = null!;
    internal Button skipButton = null!;
    internal OpacityGroup skipCanvasGroup = null!;
    internal Bouncer getBouncer = null!;

    private Routine? waiter;
    private bool _isWatching;

    protected abstract RewardVideoType Placement { get; }

    protected virtual Wait SkipWait => Wait.Seconds(SKIP_WAIT_TIME);

    /// <summary>The skip button answers even before it can be seen.</summary>
    protected virtual bool SkipsAtOnce => false;

    public void WatchRv()
    {
        if (_isWatching || IsCommitted)
            return;
        SetWatching(true);
        Placement.Watch(Reward, Canceled);
    }

    public void Canceled() => SetWatching(false);

    public void Skip() => Hide();

    public IEnumerator<Wait> WaitingForSkip()
    {
        yield return SkipWait;
        skipCanvasGroup.Alpha = 1;
        SetWatching(_isWatching);
    }

    protected abstract void Reward();

    /// <summary>Takes the offer off the screen. False when its reward has been given already.</summary>
    protected bool TryAccept()
    {
        Withdraw();
        skipCanvasGroup.Alpha = 0;
        return TryCommit();
    }

    protected override void OnShowStart()
    {
        skipCanvasGroup.Alpha = 0;
        getButton.Interactable = skipButton.Interactable = false;
        Placement.Propose();
    }

    protected override void OnShowEnd()
    {
        waiter?.Stop();
        waiter = Run(WaitingForSkip());
        getBouncer.BounceLoop();
        SetWatching(false);
    }

    protected override void OnHideStart() => Withdraw();

    private void Withdraw()
    {
        waiter?.Stop();
        getBouncer.Stop();
        getButton.Interactable = skipButton.Interactable = false;
    }

    private void SetWatching(bool value)
    {
        _isWatching = value;
        getButton.Interactable = !value;
        skipButton.Interactable = !value && (SkipsAtOnce || skipCanvasGroup.Alpha > 0);
    }
}
