/*
 * Checks how the game offers rewarded videos and in what order listeners and the caller hear about
 * one. Both tests collect what they hear in _heard, to which Watch adds the caller's own answer,
 * so one comparison covers order and repetition.
 */
namespace Parapet.Game.Tests;

public sealed class AdvertisementTests : HostedTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Offers_are_refused_and_greyed_until_a_poll_in_game_time_finds_a_video()
    {
        var offer = Scenes.Active.Add(Kit.VideoButton("WATCH", null)).Get<Button>();
        var ads = Advertisement.Instance;
        // The property is read inside the event, so "False to True" shows that listeners are told
        // before the property changes.
        ads.OnRewardedVideoAvailabilityChange += now => _heard.Add($"{ads.IsRewardedVideoAvailable} to {now}");
        Game.Step();
        Watch();
        Assert.Equal(["declined"], _heard);

        ServicePanels.Install();
        // With time stopped, three seconds bring no poll; once it runs again, 2.1 s are enough.
        Clock.Scale = 0;
        Game.RunFor(3);
        Assert.False(offer.Interactable);

        Clock.Scale = 1;
        Game.RunFor(2.1f);
        Assert.True(offer.Interactable);
        Assert.Equal(["declined", "False to True"], _heard);
    }

    /// <summary>
    /// Four seconds are enough to earn the reward, so the later Close must not add a second answer.
    /// One second is not, and closing then declines.
    /// </summary>
    [Theory]
    [InlineData(4, "start shown end hidden earned rewarded")]
    [InlineData(1, "start shown end hidden declined")]
    public void The_caller_hears_last_and_once(float secondsWatched, string expected)
    {
        ServicePanels.Install();
        var ads = Advertisement.Instance;
        ads.OnFullScreenAdStart += () => _heard.Add("start");
        ads.RewardedShown += () => _heard.Add("shown");
        ads.OnFullScreenAdEnd += () => _heard.Add("end");
        ads.RewardedHidden += () => _heard.Add("hidden");
        ads.RewardedReallyHidden += () => _heard.Add("earned");
        Game.Step();

        Watch();
        var video = Scenes.Find<RewardedVideoPanel>()!;
        Game.RunFor(secondsWatched);
        video.Close();

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    private void Watch() => RewardVideoType.Retry.Watch(() => _heard.Add("rewarded"), () => _heard.Add("declined"));
}
