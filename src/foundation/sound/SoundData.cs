namespace VantorTools.SoundManager;

/// <summary>A clip and the way it is played.</summary>
public sealed class SoundData : SettingsAsset
{
    internal AudioClip? clip;
    internal AudioGroup? OutputMixerGroup;
    internal float maxVolume = 1;
    internal float pitch = 1;
    internal bool playOnAwake;
    internal bool loop;
    internal bool overridePlay;
    internal bool destroyAtEnd;
    internal bool spatialize3D;
    internal float minDistance = 1;
    internal float maxDistance = 500;

    public AudioClip? Clip => clip;

    /// <summary>The source volume that a normalised volume of 1 stands for.</summary>
    public float MaxVolume => maxVolume;

    public float Pitch => pitch;

    public bool PlayOnAwake => playOnAwake;

    public bool Loop => loop;

    /// <summary>Whether playing a sound that already plays restarts it.</summary>
    public bool OverridePlay => overridePlay;

    /// <summary>Whether the sound's object goes, or returns to the pool, when the clip ends.</summary>
    public bool DestroyAtEnd => destroyAtEnd;

    public bool Spatialize3D => spatialize3D;

    public float MinDistance => minDistance;

    public float MaxDistance => maxDistance;

    private string SourceName => Name + "(source)";

    public static SoundData Create(AudioClip? clip, float maxVolume = 1, bool loop = false) =>
        new() { Name = clip?.Name ?? "", clip = clip, maxVolume = maxVolume, loop = loop };

    public void PushMaxVolume(float volume) => maxVolume = volume;

    /// <summary>Sets up the target's sound, adding one when it has none.</summary>
    public Sound CreateSound(SceneObject target, bool isPooled = false)
    {
        var sound = target.GetOrAddComponent<Sound>();
        sound.IsPooled = isPooled;
        sound.Data = this;
        return sound;
    }

    /// <summary>A sound on a new object, under the parent or at the scene's root.</summary>
    public Sound CreateSound(Transform? parent = null)
    {
        var holder = SceneObject.Spawn(SourceName, new AudioSource());
        holder.Transform.SetParent(parent, keepWorldPose: false);
        return CreateSound(holder);
    }

    /// <returns>None when there is no <see cref="AudioSourcePooler"/>.</returns>
    public Sound? CreatePooledSound(Transform? parent = null)
    {
        if (AudioSourcePooler.Instantiate(parent) is not { } source)
            return null;
        source.SceneObject.Name = SourceName;
        return CreateSound(source.SceneObject, isPooled: true);
    }
}
