namespace Parapet.Platform;

public enum ReviewError
{
    None,
    Unavailable,
}

/// <summary>A store's permission to show its rating dialog once.</summary>
public sealed class ReviewFlow;

/// <summary>A request to the store, which may take several frames.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; set; }

    public ReviewError Error { get; set; }

    /// <summary>The answer to a request that went well.</summary>
    public ReviewFlow? Flow { get; set; }
}

/// <summary>The rating dialog of the store that the game came from.</summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewFlow flow);
}
