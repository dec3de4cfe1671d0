namespace Parapet.Engine;

/// <summary>Binds clips to one tree: gathers their weighted offsets, then poses the parts.</summary>
internal sealed class Puppet
{
    private readonly SceneObject _root;
    private readonly Dictionary<string, SceneObject?> _parts = [];
    private readonly Dictionary<(string Part, PoseChannel Channel), Joint> _joints = [];
    private readonly Dictionary<AnimationClip, Joint?[]> _jointsByClip = [];

    /// <summary>Takes the pose that the tree has now as its rest.</summary>
    public Puppet(SceneObject root, IEnumerable<AnimationClip> clips)
    {
        _root = root;
        foreach (var clip in clips)
            _jointsByClip[clip] = [.. clip.PoseTracks.Select(JointFor)];
    }

    public void Mix(AnimationClip clip, float time, float weight)
    {
        var joints = _jointsByClip[clip];
        for (var i = 0; i < joints.Length; i++)
            joints[i]?.Add(clip.PoseTracks[i].Evaluate(clip.Wrap(time)) * weight);
    }

    /// <summary>Poses the parts with what was mixed since the last call; with nothing mixed, at rest.</summary>
    public void Pose()
    {
        foreach (var joint in _joints.Values)
            joint.Pose();
    }

    public void Drive(AnimationClip clip, float time)
    {
        foreach (var track in clip.ValueTracks)
        {
            if (Part(track.Part) is { } part)
                track.Set(part, track.Curve.Evaluate(clip.Wrap(time)));
        }
    }

    public void LetGo(AnimationClip clip)
    {
        foreach (var track in clip.ValueTracks)
        {
            if (track.Rest is { } rest && Part(track.Part) is { IsDestroyed: false } part)
                track.Set(part, rest);
        }
    }

    /// <summary>Raises the events from one play time up to, but not including, another.</summary>
    public void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (name, time, call) in clip.Events)
        {
            var next = clip.Loops ? time + MathF.Ceiling((from - time) / clip.Length) * clip.Length : time;
            if (next >= from && next < to && Part(name) is { } part)
                Callback.Run(part, call);
        }
    }

    private SceneObject? Part(string name)
    {
        if (!_parts.TryGetValue(name, out var part))
            _parts[name] = part = name == "" ? _root : _root.FindByName(name);
        return part;
    }

    private Joint? JointFor(PoseTrack track)
    {
        if (!_joints.TryGetValue((track.Part, track.Channel), out var joint) && Part(track.Part) is { } part)
            _joints[(track.Part, track.Channel)] = joint = new Joint(part.Transform, track.Channel);
        return joint;
    }

    /// <summary>
    /// One channel of one part. While it is at rest it writes nothing, and so is free for other code to move.
    /// </summary>
    private sealed class Joint(Transform part, PoseChannel channel)
    {
        private readonly Quaternion _restRotation = part.LocalRotation;
        private readonly Vector3 _restScale = part.LocalScale;
        private readonly Vector3 _restPosition = part.AuthoredPosition;
        private Vector3 _offset;
        private bool _wasAtRest = true;

        public void Add(Vector3 offset) => _offset += offset;

        public void Pose()
        {
            var isAtRest = _offset == Vector3.Zero;
            if (isAtRest && _wasAtRest)
                return;

            if (channel == PoseChannel.Position)
                part.AuthoredPosition = _restPosition + _offset;
            else if (channel == PoseChannel.Rotation)
                part.LocalRotation = _restRotation * Rotations.Euler(_offset);
            else
                part.LocalScale = _restScale * (Vector3.One + _offset);
            (_wasAtRest, _offset) = (isAtRest, Vector3.Zero);
        }
    }
}
