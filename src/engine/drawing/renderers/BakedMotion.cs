namespace Parapet.Engine;

/// <summary>Where a mesh is, relative to its object, and how far its limbs are swung (−1 to 1).</summary>
public readonly record struct MotionPose(Vector3 Position, Quaternion Rotation, float Scale = 1, float Stride = 0);

/// <summary>A movement that is a pure function of progress, so that hundreds can play it with no simulation.</summary>
public sealed class BakedMotion(Func<float, MotionPose> poseAt) : Asset
{
    public MotionPose At(float progress) => poseAt(Maths.Clamp01(progress));
}
