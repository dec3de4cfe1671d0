/*
 * Drives the mixer and the audio sources without a sound card. Two tests spawn sources that play
 * on enable and call Mix themselves to look at the samples; the last never mixes and moves a
 * source on by game time alone.
 */
namespace Parapet.Engine.Tests;

public sealed class AudioTests : HostedTest
{
    [Fact]
    public void Four_hundred_deaths_at_once_are_loud_and_never_clip()
    {
        var buffer = new float[AudioMixer.SampleRate];
        Game.Host.Mixer.Mix(buffer);
        for (var i = 0; i < 400; i++)
        {
            // The tones repeat after forty pitches, so ten sources play each one in step and their
            // peaks add up.
            var clip = Synth.Clip(
                "boom", Synth.Tone(Waveform.Square, 100 + i % 40, 40, 0.1f), Synth.Noise(900, 90, 0.1f));
            SceneObject.Spawn("source", new AudioSource { Clip = clip, PlayOnEnable = true });
        }

        Game.Host.Mixer.Mix(buffer);
        // The sum has to be held within 1 without being turned down to a whisper, and to have died
        // away by the last sample.
        Assert.InRange(buffer.Max(Math.Abs), 0.5f, 1);
        Assert.Equal(0, buffer[^1]);
    }

    [Fact]
    public void The_thread_that_mixes_never_has_to_make_a_clip()
    {
        var (buffer, isMade) = (new float[2], false);
        Game.Host.Mixer.Mix(buffer);
        var clip = new AudioClip("late", 1, () =>
        {
            isMade = true;
            return [0.5f, 0.5f];
        });
        SceneObject.Spawn("source", new AudioSource { Clip = clip, PlayOnEnable = true });
        // Asserted before the next Mix, so it is the spawning that made the samples and not the
        // mixing.
        Assert.True(isMade);

        Game.Host.Mixer.Mix(buffer);
        Assert.Equal([0.5f, 0.5f], buffer);
    }

    [Fact]
    public void A_source_keeps_time_without_a_sound_card()
    {
        var source = SceneObject.Spawn("source")
            .Add(new AudioSource { Clip = new AudioClip("silence", 1, () => []), Pitch = 2 });
        // At twice the pitch 0.25 s plays 0.5 s of the one-second clip, and the pause adds
        // nothing. After 0.2 s more it stands at 0.9, and the last 0.1 s takes it past the end.
        source.Play();
        Game.RunFor(0.25f);
        source.Pause();
        Game.RunFor(5);
        Assert.Equal((0.5f, false), (source.Time, source.IsPlaying));
        source.Resume();
        Game.RunFor(0.2f);
        Assert.True(source.IsPlaying);
        Game.RunFor(0.1f);
        Assert.False(source.IsPlaying);
    }
}
