namespace VantorTools.AppRatings;

/// <summary>Asks the store for its rating dialog, once a run at most. It must wake well before it is shown.</summary>
public sealed class AppRating : Singleton<AppRating>
{
    internal IReviewService reviewManager = new NoReviewService();

    /// <summary>A panel that stands in for the dialog in trials.</summary>
    internal SceneObject? debugReview;

    private ReviewFlow? playReviewInfo;

    public bool isLaunchReviewAvailable => playReviewInfo is not null;

    /// <summary>Does nothing unless the store has granted a flow.</summary>
    public void Show()
    {
        if (playReviewInfo is not { } flow)
            return;
        playReviewInfo = null;
        reviewManager.LaunchReviewFlow(flow);
    }

    public void ButtonDebugClose() => debugReview?.SetActive(false);

    protected override void Wake()
    {
        base.Wake();
        if (IsInstance)
            Run(RequestFlow());
    }

    private IEnumerator<Wait> RequestFlow()
    {
        var request = reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error == ReviewError.None)
            playReviewInfo = request.Flow;
    }
}
