/*
 * Holds the data a clip plays: pose offsets that are blended by weight, values set directly on a
 * part, and timed calls.
 */
namespace Parapet.Engine;

internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>Offsets from a part's rest pose, so zero is rest on every channel.</summary>
internal sealed record PoseTrack(string Part, PoseChannel Channel, Ease Ease, (float Time, Vector3 Offset)[] Keys)
{
    public Vector3 Evaluate(float time)
    {
        // Finds the first key not before the time, else the last: keys at 0, 1 and 2 give 1 and 2
        // for 1.5.
        var next = 0;
        while (next < Keys.Length - 1 && Keys[next].Time < time)
            next++;
        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[next]);
        return Vector3.Lerp(from.Offset, to.Offset, Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
    }
}

internal sealed record ValueTrack(string Part, Action<SceneObject, float> Set, Curve Curve, float? Rest);

internal sealed record ClipEvent(string Part, float Time, Action<SceneObject> Call);
