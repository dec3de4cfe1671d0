/*
 * Checks playback, pooling, muting, fading, repeating and mixing of sounds. Most tests create a
 * Sound from the shared one-second clip, run the game past or short of its end, and read the state
 * or the events that Listened writes to Heard. The last test pulls samples from the mixer directly
 * to look at cost and level.
 */
using VantorTools.SoundManager;

namespace Parapet.Foundation.Tests;

public sealed class SoundTests : HostedTest
{
    /// <summary>
    /// SampleRate samples last one second, which the run times below rely on. The level of 0.9 is
    /// high enough that two at once would add up to more than 1.
    /// </summary>
    private static readonly AudioClip Second =
        new("Second", 1, () => [.. Enumerable.Repeat(0.9f, AudioMixer.SampleRate)]);

    /// <summary>
    /// The second Play comes halfway through the clip. When it is allowed to restart, start is
    /// heard twice but end once, because the play that was cut short reports no end.
    /// </summary>
    [Theory]
    [InlineData(false, "start end")]
    [InlineData(true, "start start end")]
    public void A_second_play_restarts_only_when_the_data_says_so(bool overridePlay, string expected)
    {
        var sound = Listened(new SoundData { clip = Second, overridePlay = overridePlay });
        sound.Play();
        Game.RunFor(0.5f);
        sound.Play();
        Game.RunFor(2);

        Assert.Equal(expected, string.Join(' ', Heard));
    }

    [Fact]
    public void Playing_a_loop_once_starts_once_and_ends()
    {
        Listened(SoundData.Create(Second, loop: true)).PlayOnce();
        Game.RunFor(3);

        Assert.Equal(["start", "end"], Heard);
    }

    [Fact]
    public void A_resumed_pooled_sound_ends_and_comes_back_clean()
    {
        var pooler = Spawn(new AudioSourcePooler { prewarmedSourcePoolCount = 1 });
        var sound = new SoundData { clip = Second, destroyAtEnd = true, playOnAwake = true }.CreatePooledSound()!;
        // The pause outlasts the clip, yet the sound must not go back to the pool. After Resume,
        // 1.1 s is enough to finish it, and the next pooled request gets the same object in its
        // initial state.
        sound.Pause();
        Game.RunFor(2);
        Assert.Empty(pooler.AvailableSoundPool);

        sound.Resume();
        Game.RunFor(1.1f);
        Assert.Same(sound, Second.CreateSound(isPooled: true));
        Assert.Equal(Sound.PlayingState.none, sound.PlayingStatus);
    }

    [Fact]
    public void The_mute_reaches_old_sounds_new_sounds_and_fades()
    {
        // One sound exists before the manager and one is made under the mute, and the old one also
        // fades in meanwhile. Both are silent but keep their own volume of 0.5, which returns when
        // the mute is lifted.
        var old = Second.CreateSound(0.5f, loop: true)!;
        var manager = Spawn(new SoundManager());
        manager.ToggleMuteAll();
        var fresh = Second.CreateSound(0.5f)!;
        old.FadeIn(0.1f);
        Game.RunFor(0.2f);
        Assert.Equal((0, 0), (old.Volume, fresh.Volume));

        manager.MuteAll(false);
        Assert.Equal((0.5f, 0.5f), (old.Volume, fresh.Volume));
    }

    [Theory]
    [InlineData("nothing", Sound.PlayingState.none)]
    [InlineData("fade in", Sound.PlayingState.playing)]
    [InlineData("play", Sound.PlayingState.playing)]
    public void A_fade_out_stops_the_sound_unless_it_is_wanted_again(string next, Sound.PlayingState expected)
    {
        var sound = Second.CreateSound(loop: true)!;
        sound.Play();
        sound.FadeOut(1, stopSoundAtEnd: true);
        // The fade is interrupted at its midpoint, and the 2 s run below goes past its planned
        // end, so a stop left pending would show.
        Game.RunFor(0.5f);
        if (next == "fade in")
            sound.FadeIn(1);
        else if (next == "play")
            sound.Play();
        Game.RunFor(2);

        Assert.Equal(expected, sound.PlayingStatus);
    }

    [Fact]
    public void A_repeater_plays_its_count_with_each_play_modified()
    {
        var repeater = Spawn(
            new SoundRepeater { repeatCount = 3, delayBetweenClip = 0.5f },
            new Sound { data = SoundData.Create(Second) },
            new PitchModifier { pitchRange = new Vector2(2, 3) });
        // The callback notes the game time, so three repeats half a second apart read 0.0, 0.5 and
        // 1.0.
        repeater.OnRepeat += _ => Heard.Add($"{Clock.Time:0.0}");
        Game.RunFor(3);

        Assert.Equal(["0.0", "0.5", "1.0"], Heard);
        Assert.InRange(repeater.Get<Sound>().Pitch, 2, 3);
    }

    [Fact]
    public void Four_hundred_deaths_at_once_are_cheap_and_do_not_clip()
    {
        var data = SoundData.Create(Second);
        var sounds = Enumerable.Range(0, 400).Select(_ => data.CreateSound()).ToList();
        var samples = new float[4096];
        // Mixing and playing once beforehand keeps one-time allocations out of the measurement.
        Game.Host.Mixer.Mix(samples);
        sounds[0].PlayOneShot();
        Game.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        sounds.ForEach(static sound => sound.PlayOneShot());
        // 1000 bytes over 400 plays is 2.5 bytes each, less than any object takes, so a play
        // cannot allocate one every time.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Game.Host.Mixer.Mix(samples);
        // Unlimited, 400 sounds at 0.9 would sum to 360. The peak has to stay within 1 and still
        // be at least 0.5.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 1);
    }

    private Sound Listened(SoundData data)
    {
        var sound = data.CreateSound();
        // Invoke is passed as a method group, which converts to the event's own delegate type.
        sound.AtSoundStart += Note("start").Invoke;
        sound.AtSoundEnd += Note("end").Invoke;
        return sound;
    }
}
