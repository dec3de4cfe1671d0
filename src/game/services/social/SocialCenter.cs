/*
 * Gates score posting and the leaderboard behind a sign-in. Start activates the game service and
 * tries to sign in silently; later requests pass through AuthenticateIfIsNot, which runs them at
 * once when IsAuthenticated is set and otherwise signs in first. A failed attempt is followed by
 * one more, and the waiting action runs after that second one whatever its result. IsAuthenticated
 * carries the outcome between calls, and each answer from the service overwrites it.
 */
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace VantorTools.SocialCenter;

/// <summary>Signs the player in to the game service, posts endless scores and opens the leaderboard.</summary>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class SocialCenter : Singleton<SocialCenter>
{
    internal bool logDebug = true;
    internal string? androidLeaderboardID;
    internal string? iosLeaderboardBundleID;

    public bool IsAuthenticated { get; private set; }

    public void Init()
    {
        // Must come before the sign-in: GameServices.SignIn succeeds only while the service is
        // active, so in the reverse order both attempts would fail.
        GameServices.Activate();
        Authenticate(silent: true, onDone: null);
    }

    /// <summary>The continuation runs whether or not the sign-in succeeds.</summary>
    public void AuthenticateIfIsNot(Action? onDone = null)
    {
        if (IsAuthenticated)
        {
            Trace("[SOCIAL]  Already authenticated, proceed...");
            onDone?.Invoke();
        }
        else
        {
            Trace("[SOCIAL]  Need Authentification...");
            Authenticate(silent: false, onDone);
        }
    }

    /// <summary>
    /// Still tried after a failed sign-in; GameServices then answers false, as it does for a null
    /// or empty leaderboard id.
    /// </summary>
    public void PostScore(int score) => AuthenticateIfIsNot(() => GameServices.PostScore(
        score,
        androidLeaderboardID,
        posted => Trace(posted ? "[SOCIAL] Successfully send score!" : "[SOCIAL] Fail to send score!")));

    public void DisplayLeaderBoard() => AuthenticateIfIsNot(GameServices.ShowLeaderboard);

    public void AuthenticateCallback(bool isAuthSuccess, string message)
    {
        Log.Info($"[SOCIAL] Auth succeed : {isAuthSuccess}");
        IsAuthenticated = isAuthSuccess;
        if (!isAuthSuccess)
            return;
        Trace($"[SOCIAL]  Auth - {isAuthSuccess}, {message}");
        Trace($"[SOCIAL]  User - {GameServices.UserName}");
    }

    protected override void Start() => Init();

    private void Authenticate(bool silent, Action? onDone)
    {
        Trace($"[SOCIAL] Authenticate, silent : {silent}");
        GameServices.SignIn((succeeded, message) =>
        {
            AuthenticateCallback(succeeded, message);
            // Only one branch gets onDone, so it runs once: here, or after the second attempt.
            if (succeeded)
                onDone?.Invoke();
            else
                AuthenticateLocalUser(onDone);
        });
    }

    private void AuthenticateLocalUser(Action? onDone)
    {
        Trace("[SOCIAL] First Auth doesn't work start second");
        GameServices.SignIn((succeeded, message) =>
        {
            AuthenticateCallback(succeeded, message);
            onDone?.Invoke();
        });
    }

    private void Trace(string line)
    {
        if (logDebug)
            Log.Info(line);
    }
}
