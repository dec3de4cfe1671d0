namespace Parapet.Screens;

/// <summary>The two things that every screen does with a video offer.</summary>
public static class VideoOffers
{
    /// <summary>Reports that the offer is on screen.</summary>
    public static void Propose(this RewardVideoType placement) =>
        LevelAnalytics.instance?.SendRewardedVideoProposed(placement);

    /// <summary>With no video loaded, <paramref name="declined"/> runs before this returns.</summary>
    public static void Watch(this RewardVideoType placement, Action rewarded, Action? declined = null) =>
        Advertisement.instance?.ShowRewardedVideo(placement.ToString(), rewarded, declined);
}
