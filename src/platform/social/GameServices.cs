namespace Parapet.Platform;

/// <summary>The game service in its offline form: a local profile with no password, and its leaderboard.</summary>
public static class GameServices
{
    public const string UserName = "Defender";

    public static bool IsActive { get; private set; }

    public static bool IsSignedIn { get; private set; }

    public static void Activate() => IsActive = true;

    /// <summary>There is no sign-in screen to show, so a silent attempt and an interactive one are the same.</summary>
    public static void SignIn(Action<bool, string> answer)
    {
        IsSignedIn = IsActive;
        answer(IsSignedIn, IsSignedIn ? "Local profile" : "The game service is not active");
    }

    /// <summary>Succeeds only when the score was written.</summary>
    public static void PostScore(int score, string? leaderboardId, Action<bool> answer) =>
        answer(IsSignedIn && !string.IsNullOrEmpty(leaderboardId) && Leaderboard.Post(score));

    public static void ShowLeaderboard() => ServicePanel.Open<LeaderboardPanel>();
}
