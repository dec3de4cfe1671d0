namespace Parapet.Engine;

/// <summary>
/// Motion for the named parts of a tree ("" is the animated object itself). Moves, turns and scales are relative to
/// the pose that a part was built in, so clips blend and layer, and a part that no clip drives is at rest. Keys are
/// (seconds, value) pairs in rising order, eased between unless an ease is given. Missing parts are skipped.
/// </summary>
public sealed class AnimationClip(string name, float length = 1) : Asset
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    internal List<PoseTrack> PoseTracks { get; } = [];

    internal List<ValueTrack> ValueTracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    public AnimationClip Move(string part, params (float Time, Vector3 Offset)[] keys) =>
        Move(part, Ease.InOutSine, keys);

    public AnimationClip Move(string part, Ease ease, params (float Time, Vector3 Offset)[] keys) =>
        Pose(new PoseTrack(part, PoseChannel.Position, ease, keys));

    public AnimationClip Turn(string part, params (float Time, Vector3 Degrees)[] keys) =>
        Turn(part, Ease.InOutSine, keys);

    public AnimationClip Turn(string part, Ease ease, params (float Time, Vector3 Degrees)[] keys) =>
        Pose(new PoseTrack(part, PoseChannel.Rotation, ease, keys));

    /// <summary>A turn about one axis, such as <see cref="Axes.Right"/> for pitch.</summary>
    public AnimationClip Turn(string part, Vector3 axis, params (float Time, float Degrees)[] keys) =>
        Turn(part, [.. keys.Select(key => (key.Time, axis * key.Degrees))]);

    public AnimationClip Scale(string part, params (float Time, float Factor)[] keys) =>
        Stretch(part, [.. keys.Select(key => (key.Time, new Vector3(key.Factor)))]);

    public AnimationClip Stretch(string part, params (float Time, Vector3 Factors)[] keys) => Pose(
        new PoseTrack(
            part, PoseChannel.Scale, Ease.InOutSine, [.. keys.Select(key => (key.Time, key.Factors - Vector3.One))]));

    /// <summary>
    /// Any other value of a part's component. It is not blended; leaving the clip sets it to its rest, if any.
    /// </summary>
    public AnimationClip Drive<T>(string part, Action<T, float> set, Curve curve, float? rest = null) where T : class
    {
        ValueTracks.Add(new ValueTrack(part, (target, value) => set(target.Get<T>(), value), curve, rest));
        return this;
    }

    /// <summary>Calls a component of the animated object each time play passes that moment.</summary>
    public AnimationClip Event<T>(float time, Action<T> call) where T : class => Event("", time, call);

    public AnimationClip Event<T>(string part, float time, Action<T> call) where T : class
    {
        Events.Add(new ClipEvent(part, time, target => call(target.Get<T>())));
        return this;
    }

    /// <summary>Where in the clip play stands after that long.</summary>
    internal float Wrap(float time) => Loops && length > 0 ? Maths.Repeat(time, length) : Math.Min(time, length);

    private AnimationClip Pose(PoseTrack track)
    {
        PoseTracks.Add(track);
        return this;
    }
}
