using SDL;
using static SDL.SDL3;

namespace Parapet.Desktop;

/// <summary>Keeps the sound device's queue topped up from the mixer, on the game's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const float LeastQueuedSeconds = 0.05f;

    private readonly SDL_AudioStream* _stream;
    private readonly AudioMixer _mixer;
    private readonly float[] _block = new float[256 * Channels];

    private Speakers(SDL_AudioStream* stream, AudioMixer mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <returns>None, after one line that says so, when there is no sound device.</returns>
    public static Speakers? Open(AudioMixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            const string Notice = "No sound device was found; playing in silence.";
            Log.Info(Notice);
            Console.Error.WriteLine(Notice);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream, mixer);
    }

    /// <param name="secondsSinceLast">A slow machine needs a longer queue to last until the next feed.</param>
    public void Feed(float secondsSinceLast)
    {
        var wantedBytes = Math.Max(LeastQueuedSeconds, 2.5f * secondsSinceLast) * AudioMixer.SampleRate * Channels * sizeof(float);
        var blockBytes = _block.Length * sizeof(float);
        for (var queued = SDL_GetAudioStreamQueued(_stream); queued < wantedBytes; queued += blockBytes)
        {
            _mixer.Mix(_block);
            fixed (float* samples = _block)
                SDL_PutAudioStreamData(_stream, (nint)samples, blockBytes);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
