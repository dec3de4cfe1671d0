using System.Threading;

namespace Parapet.Engine;

/// <summary>
/// A mono sound. Its samples are made when something is there to hear them, so a silent run makes none.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise) : Asset
{
    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>At <see cref="AudioMixer.SampleRate"/>, from -1 to 1.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Makes the samples on another thread, so that the first play does not hold up a frame.</summary>
    internal void Prepare() => ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
}
