using System.Text.Json.Nodes;

namespace Parapet.Play.Tests;

/// <summary>What the outside services hear of a real game.</summary>
public sealed class ServiceTests
{
    [Fact]
    public void A_lost_and_retried_battle_is_journalled_under_one_level() => Sandbox.Run(() =>
    {
        using var game = Openings.Fighting(battle: 2);
        foreach (var end in new[] { LevelEndCommand.EndType.Fail, LevelEndCommand.EndType.Success })
        {
            var level = LevelController.Instance;
            game.RunFor(4);
            new LevelEndCommand(end, GamePlayerHandler.Instance, level).Execute();
            new Player(game).PlayUntil(() => level.IsDestroyed && View.IsFighting);
        }

        var journal = Journal();
        Assert.Equal(
            ["start 1", "failed 1", "start 1", "complete 1", "start 2"],
            journal.Where(line => $"{line["event"]}".StartsWith("progression_"))
                .Select(line => $"{line["event"]} {line["fields"]!["level"]}"["progression_".Length..]));
        Assert.Equal([4, 4], Named("Level_0002").Select(line => (int)(float)line["value"]!));
        Assert.Single(Named("rewarded_opportunity:Retry"));
        Assert.Single(Named("RemoteConfig:ABTesting::"));
        Assert.NotEmpty(Named("Tier_Performance"));
        Assert.Single(journal, line => $"{line["event"]}" is var text
            && text.StartsWith("custom_economy:softDollars:") && text.EndsWith(":Earn:LevelVictoryEarning"));
        Assert.Equal("0003", $"{Named("custom_player_bonus_choices").Single()["fields"]!["level_index"]}");

        IEnumerable<JsonNode> Named(string name) => journal.Where(line => $"{line["event"]}" == name);
    });

    [Fact]
    public void The_endless_texts_are_as_the_dashboards_expect() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(12) });
        GameSave.EndlessModeSave.launchCount = 3;
        LevelAnalytics.Instance.SendEndlessProgressionEvent(LevelAnalytics.EndlessProgression.Revive);
        LevelAnalytics.Instance.SendEndlessScoreEvent(score: 900, duration: 75);
        LevelAnalytics.Instance.SendEndlessWeaponChoice([WeaponType.Cannon, WeaponType.Laser]);

        Assert.Equal(
            [
                "custom_endlessMode:Level_0012:progression_Revive:launchCount_3",
                "custom_endlessMode:Level_0012:launchCount_3:killScore_900:durationScore_75",
                "custom_endlessMode:Level_0012:launchCount_3:weapons_Cannon-Laser",
            ],
            Journal().TakeLast(3).Select(line => $"{line["event"]}"));
    });

    [Fact]
    public void Minimising_and_quitting_stamp_the_save_and_losing_focus_does_not() => Sandbox.Run(() =>
    {
        using var game = new Playthrough();
        game.RunFor(20);
        var tracker = UserTracker.Instance;
        Assert.Equal(20, tracker.ActivityDuration, 0.1);

        game.Host.SetFocused(false);
        Assert.Equal(0, tracker.ActivityDuration);
        Assert.InRange(SecondsSinceStoredStamp(), 19, 21);

        game.Host.SetPaused(true);
        Assert.InRange(SecondsSinceStoredStamp(), 0, 1);

        game.Host.SetPaused(false);
        game.RunFor(5);
        Assert.Equal(5, tracker.ActivityDuration, 0.1);
        game.Quit();
        Assert.InRange(SecondsSinceStoredStamp(), 0, 1);

        static double SecondsSinceStoredStamp()
        {
            var stored = JsonNode.Parse(File.ReadAllText(DataFolder.PathOf("player.save")))!;
            return (WallClock.Now - DateTime.Parse($"{stored["lastTimePlayed"]!["sDate"]}")).TotalSeconds;
        }
    });

    private static List<JsonNode> Journal() =>
        [.. File.ReadLines(DataFolder.PathOf("analytics.jsonl")).Select(line => JsonNode.Parse(line)!)];
}
