namespace Parapet.Engine;

/// <summary>Plays one scripted clip on this object's tree, in game time; the clip's events are its signals.</summary>
public sealed class Timeline : Behaviour
{
    private Puppet? _puppet;

    public AnimationClip Clip { get; set; } = null!;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the start of the clip.</summary>
    public float Time { get; set; }

    private Puppet Puppet => _puppet ??= new Puppet(SceneObject, [Clip]);

    /// <summary>Goes on from <see cref="Time"/>.</summary>
    public void Play()
    {
        IsPlaying = true;
        Sample();
    }

    /// <summary>Rewinds and leaves the parts where they are.</summary>
    public void Stop() => (IsPlaying, Time) = (false, 0);

    /// <summary>Poses the tree as it is at <see cref="Time"/>.</summary>
    public void Sample()
    {
        Puppet.Mix(Clip, Time, 1);
        Puppet.Drive(Clip, Time);
        Puppet.Pose();
    }

    protected override void OnDisable() => Stop();

    private protected override void Animate()
    {
        if (!IsPlaying)
            return;

        var before = Time;
        Time += Clock.Delta;
        Sample();
        Puppet.RaiseEvents(Clip, before, Time);
        if (!Clip.Loops && Time > Clip.Length)
            Stop();
    }
}
