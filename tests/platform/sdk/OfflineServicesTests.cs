using Vantor.QuibbSDK;

namespace Parapet.Platform.Tests;

public sealed class OfflineServicesTests : HostedTest
{
    private readonly List<bool> _answers = [];

    public OfflineServicesTests()
    {
        // The panels are registered under their type names, which is how the services find them.
        Resources.Define(nameof(RewardedVideoPanel), () => new SceneObject(
            "Video", new UiRect(), new Label().Into(out var label), new Image().Into(out var image),
            new RewardedVideoPanel { countdown = label, progress = image }));
        Resources.Define(nameof(ConsentPanel), () => new SceneObject(
            "Consent",
            new ConsentPanel { acceptedMark = new SceneObject("Yes"), refusedMark = new SceneObject("No") }));
    }

    [Fact]
    public void A_video_pays_after_three_seconds_in_which_the_game_stands_still_and_a_second_request_fails()
    {
        VantorSDK.Advertisement.ShowRewardedVideo("Retry", _answers.Add);
        // With a video already open, the second request is answered false at once, ahead of the
        // first one's true.
        VantorSDK.Advertisement.ShowRewardedVideo("Retry", _answers.Add);
        Game.Host.Input.PressKey(Key.P);
        Game.Step();
        Assert.False(Input.WasPressed(Key.P));

        Game.RunFor(2.9f);
        Assert.Equal([false], _answers);
        // The clock has not moved while the video ran. The next 0.2 s pass the three-second mark,
        // after which the reward is paid and game time flows again.
        Assert.Equal(0, Clock.RealTime);
        Game.RunFor(0.2f);
        Assert.Equal([false, true], _answers);
        Assert.True(Clock.Time > 0);
    }

    [Fact]
    public void Closing_a_video_early_answers_no_once()
    {
        VantorSDK.Advertisement.ShowRewardedVideo("Retry", _answers.Add);
        var panel = Scenes.Find<RewardedVideoPanel>()!;
        panel.Close();
        // Neither a second Close nor the passing of the full three seconds may produce another
        // answer.
        panel.Close();
        Game.RunFor(4);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void The_journal_keeps_exact_texts_until_consent_is_refused()
    {
        VantorSDK.Analytics.CustomEvent("Level_0005", 42.5f);
        DesignEvents.Send("switch", 0, ("during_cooldown", true), ("bonus_nb", 3));
        VantorSDK.CrossPromo.ShowGdpr();
        Scenes.Find<ConsentPanel>()!.Refuse();
        // Consent has been refused by now, so this must not add a third line to the journal.
        VantorSDK.Analytics.CustomEvent("unwanted");

        Assert.Collection(
            File.ReadAllLines(DataFolder.PathOf("analytics.jsonl")),
            line => Assert.EndsWith(""" "event":"Level_0005","value":42.5}""".Trim(), line),
            line => Assert.EndsWith(""" "fields":{"during_cooldown":"True","bonus_nb":3}}""".Trim(), line));
    }

    [Fact]
    public void A_score_is_reported_as_posted_only_when_it_was_written()
    {
        GameServices.Activate();
        GameServices.SignIn((_, _) => { });
        for (var score = 0; score < 12; score++)
            GameServices.PostScore(score, "endless", _answers.Add);
        // A directory takes the name of the file the new scores are written to, so saving fails
        // and 99 must be answered with false.
        Directory.CreateDirectory(DataFolder.PathOf("leaderboard.json.new"));
        GameServices.PostScore(99, "endless", _answers.Add);

        Assert.Equal([.. Enumerable.Repeat(true, 12), false], _answers);
        // Ten runs are kept, best first, so 0 and 1 of the twelve have dropped out and 99 never
        // got in.
        Assert.Equal([11, 10, 9, 8, 7, 6, 5, 4, 3, 2], Leaderboard.Read().runs.Select(run => run.score));
    }
}
