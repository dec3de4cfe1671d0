using Parapet.Platform;

namespace Vantor.QuibbSDK.Advertisement;

/// <summary>Rewarded videos with no ad network behind them: a <see cref="RewardedVideoPanel"/> stands in.</summary>
public sealed class AdvertisementManager
{
    private const string DefaultPlacement = "default";

    private RewardedVideoPanel? _playing;

    public bool IsRewardedVideoAvailable() => ServicePanel.IsDefined<RewardedVideoPanel>();

    /// <summary>Calls back once: true if the video ran out, false if it was closed early or could not start.</summary>
    public void ShowRewardedVideo(string? placementName, Action<bool>? rewardedFinished)
    {
        if (string.IsNullOrEmpty(placementName))
        {
            Log.Warning("PlacementName shouldn't be null or empty");
            placementName = DefaultPlacement;
        }

        AnalyticsJournal.Write(Backend.Publisher, $"rewarded_request:{placementName}");
        if (_playing is not null || ServicePanel.Open<RewardedVideoPanel>() is not { } panel)
        {
            rewardedFinished?.Invoke(false);
            return;
        }

        _playing = panel;
        panel.Closed += () =>
        {
            _playing = null;
            rewardedFinished?.Invoke(panel.WasWatched);
        };
    }

    public void NotifyRewardedOpportunity(string placementName)
    {
        if (IsRewardedVideoAvailable())
            AnalyticsJournal.Write(Backend.Publisher, $"rewarded_opportunity:{placementName}");
    }

    /// <summary>The stand-in is all there is to test.</summary>
    public void ShowTestSuite() => ShowRewardedVideo("test", watched => Log.Info($"Test video watched: {watched}"));
}
