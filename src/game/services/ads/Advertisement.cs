/*
 * Polls the SDK for a loaded video and turns each change of the answer into events.
 * ShowRewardedVideo relies on that last answer, plays the video, and reports the outcome first
 * through the closing events and then through the caller's callback. Start begins polling unless
 * autoInitAtStart is off, in which case Initialize has to be called; until then no video counts as
 * available and each request to show one fails at once.
 */
namespace VantorTools.QuibbManager;

/// <summary>The game's one door to rewarded videos: watches whether one is loaded, and plays it.</summary>
public sealed class Advertisement : Singleton<Advertisement>
{
    internal bool autoInitAtStart = true;
    internal float checkAdsAvailabilityEvery = 2;

    private bool debugEnableLog;
    private Wait _pollWait;
    private Routine? _poll;

    /// <summary>Raised while <see cref="IsRewardedVideoAvailable"/> still holds the old answer.</summary>
    public event Action<bool>? OnRewardedVideoAvailabilityChange;

    public event Action? RewardedVideoAvailable;

    public event Action? RewardedVideoNotAvailable;

    public event Action? OnFullScreenAdStart;

    public event Action? RewardedShown;

    public event Action? OnFullScreenAdEnd;

    public event Action? RewardedHidden;

    /// <summary>The video closed with its reward earned.</summary>
    public event Action? RewardedReallyHidden;

    /// <summary>As of the last poll, which runs in game time.</summary>
    public bool IsRewardedVideoAvailable { get; private set; }

    public bool IsInitialised { get; private set; }

    public void Initialize(bool force)
    {
        // Repeated calls are ignored; with force the polling starts over.
        if (IsInitialised && !force)
            return;

        IsInitialised = true;
        MobileDebugger.MobileDebugger.Subscribe(this);
        // The old loop is stopped first so that only one runs at a time.
        _poll?.Stop();
        _poll = Run(Poll());
    }

    /// <summary>The callback runs once, with whether the reward was earned; at once if no video is loaded.</summary>
    public void ShowRewardedVideo(string placement, Action<bool>? callback)
    {
        if (!IsRewardedVideoAvailable)
        {
            callback?.Invoke(false);
            return;
        }

        Trace($"[Rewarded] Show -> PLACEMENT {placement}");
        VantorSDK.Advertisement.ShowRewardedVideo(placement, earned =>
        {
            AnnounceClosed(placement, earned);
            (var once, callback) = (callback, null);
            // The callback is cleared before it is called, so a second report from the SDK, or one
            // raised from within the callback, does not run it again.
            once?.Invoke(earned);
        });
        OnFullScreenAdStart?.Invoke();
        RewardedShown?.Invoke();
    }

    /// <summary>
    /// Either callback may be null; the outcome without one simply passes.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action? successCallback, Action? failCallback = null) =>
        ShowRewardedVideo(placement, earned => (earned ? successCallback : failCallback)?.Invoke());

    public void ProposeRewardedVideo(RewardVideoType placement)
    {
        Trace($"[Rewarded] Propose -> PLACEMENT {placement}");
        VantorSDK.Advertisement.NotifyRewardedOpportunity(placement.ToString());
    }

    [MobileDebugger.MobileDebugger.Command("")]
    public void ShowAdsIntegration() => VantorSDK.Advertisement.ShowTestSuite();

    protected override void Wake()
    {
        base.Wake();
        // Built once and reused by each round of the poll, so changing the interval after this has
        // no effect.
        _pollWait = Wait.Seconds(checkAdsAvailabilityEvery);
        // Without build settings the comparison is false and tracing stays off.
        debugEnableLog = BuildSetting.Instance?.BuildType == BuildTypes.Development;
        Trace("[Advertisement] Awake");
    }

    protected override void Start()
    {
        if (autoInitAtStart)
            Initialize(force: false);
    }

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            var available = VantorSDK.Advertisement.IsRewardedVideoAvailable();
            // The stored answer starts as false, so a first poll that finds no video raises
            // nothing.
            if (available != IsRewardedVideoAvailable)
            {
                OnRewardedVideoAvailabilityChange?.Invoke(available);
                // Set between the two groups of events: handlers of the first must use their
                // argument, while handlers of the next two can already read the property.
                IsRewardedVideoAvailable = available;
                Trace(available ? "[Rewarded] Available" : "[Rewarded] Not Available");
                (available ? RewardedVideoAvailable : RewardedVideoNotAvailable)?.Invoke();
            }

            yield return _pollWait;
        }
    }

    private void AnnounceClosed(string placement, bool earned)
    {
        Trace((earned ? "[Rewarded] Completed -> PLACEMENT " : "[Rewarded] Cancelled -> PLACEMENT ") + placement);
        OnFullScreenAdEnd?.Invoke();
        RewardedHidden?.Invoke();
        if (earned)
            RewardedReallyHidden?.Invoke();
    }

    private void Trace(string text)
    {
        if (debugEnableLog)
            Log.Info("[QuibbManager.Advertisement] " + text);
    }
}
