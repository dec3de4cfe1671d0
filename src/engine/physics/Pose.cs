/*
 * Takes a transform's position and rotation as one value and blends two such values.
 */
namespace Parapet.Engine;

internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Quaternion.Lerp normalises its result, so the blend is still a rotation.
    /// </summary>
    public static Pose Between(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
