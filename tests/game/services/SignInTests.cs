/*
 * Checks that posting a score signs the player in first, and that a refusal does not block later
 * posts.
 */
namespace Parapet.Game.Tests;

public sealed class SignInTests
{
    [Fact]
    public void A_refused_sign_in_is_tried_again_and_a_post_succeeds_only_when_signed_in() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var social = SceneObject.Spawn("Social").Add(new SocialCenter { androidLeaderboardID = "endless" });
        // Before the host has stepped, sign-in is refused. This one call therefore runs through
        // both attempts and reports the score as failed; after a step, the next post succeeds.
        social.PostScore(5);
        Assert.Equal(
            [
                "[SOCIAL]  Need Authentification...", "[SOCIAL] Authenticate, silent : False",
                "[SOCIAL] Auth succeed : False", "[SOCIAL] First Auth doesn't work start second",
                "[SOCIAL] Auth succeed : False", "[SOCIAL] Fail to send score!",
            ],
            host.Lines.Select(line => line.Message));

        host.Step();
        social.PostScore(7);
        Assert.Equal("[SOCIAL] Successfully send score!", host.Lines[^1].Message);
        Assert.Contains("\"score\":7", File.ReadAllText(DataFolder.PathOf("leaderboard.json")));
    });
}
