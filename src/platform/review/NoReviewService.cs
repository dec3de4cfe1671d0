namespace Parapet.Platform;

/// <summary>For a game that came from no store.</summary>
public sealed class NoReviewService : IReviewService
{
    private static ReviewOperation Unavailable => new() { IsDone = true, Error = ReviewError.Unavailable };

    public ReviewOperation RequestReviewFlow() => Unavailable;

    public ReviewOperation LaunchReviewFlow(ReviewFlow flow) => Unavailable;
}
