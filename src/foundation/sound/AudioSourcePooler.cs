using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace VantorTools.SoundManager;

/// <summary>Lends audio sources to sounds that have no object of their own.</summary>
[Singleton(autoCreate: AutoCreateMode.Disable)]
public sealed class AudioSourcePooler : Singleton<AudioSourcePooler>
{
    internal int prewarmedSourcePoolCount = 3;

    private readonly List<AudioSource> usedSources = [];

    public Queue<AudioSource> AvailableSoundPool { get; } = [];

    /// <returns>None when there is no pooler.</returns>
    public static AudioSource? Instantiate(Vector3 position, Transform? parent = null, bool forceCreation = false)
    {
        if (instance is not { } pooler)
        {
            Log.Error("Pooled source is null");
            return null;
        }

        var source = pooler.GetAvailableSource(forceCreation);
        source.SceneObject.SetActive(true);
        source.Transform.Position = position;
        if (parent is not null)
            source.Transform.SetParent(parent);

        // A source lent to a level's object dies with the level.
        pooler.usedSources.RemoveAll(static used => used.IsDestroyed);
        pooler.usedSources.Add(source);
        return source;
    }

    /// <summary>At the parent's place, or at the origin.</summary>
    public static AudioSource? Instantiate(Transform? parent) => Instantiate(parent?.Position ?? Vector3.Zero, parent);

    /// <summary>Takes the source back.</summary>
    public static void Destroy(AudioSource? source)
    {
        if (source.Exists() && instance is { } pooler && !pooler.AvailableSoundPool.Contains(source))
            pooler.Park(source);
    }

    /// <summary>Takes the source back after game time.</summary>
    public static void Destroy(AudioSource? source, float delay) => instance?.DestroySource(source, delay);

    public void DestroySource(AudioSource? source, float delay) => Run(DestroyWithDelay(source, delay));

    /// <summary>Really destroys every source, lent or idle.</summary>
    public void ForceDestroyPool()
    {
        foreach (var source in usedSources.Concat(AvailableSoundPool))
            source.SceneObject.Destroy();
        usedSources.Clear();
        AvailableSoundPool.Clear();
    }

    /// <summary>Tops the idle sources up to this number.</summary>
    public void SetPoolSize(int count)
    {
        while (AvailableSoundPool.Count < count)
            Park(GetAvailableSource(forceCreation: true));
    }

    public AudioSource GetAvailableSource(bool forceCreation = false)
    {
        if (!forceCreation && AvailableSoundPool.TryDequeue(out var idle))
            return idle;
        SceneObject.Holding(new SceneObject("PooledAudioSource", new AudioSource().Into(out var created)));
        return created;
    }

    protected override void Wake()
    {
        base.Wake();
        if (IsInstance)
            SetPoolSize(prewarmedSourcePoolCount);
    }

    private static IEnumerator<Wait> DestroyWithDelay(AudioSource? source, float delay) =>
        Delayer.Delay(delay, () => Destroy(source));

    private void Park(AudioSource source)
    {
        source.SceneObject.SetActive(false);
        source.Find<Sound>()?.Forget();
        source.Transform.SetParent(Transform);
        source.Transform.LocalPosition = Vector3.Zero;
        usedSources.Remove(source);
        AvailableSoundPool.Enqueue(source);
    }
}
