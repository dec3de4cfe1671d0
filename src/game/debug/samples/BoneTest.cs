namespace Parapet.Debugging;

/// <summary>Follows the matrix that takes this object's space into a bone's.</summary>
public sealed class BoneTest : Behaviour
{
    internal Transform bone = null!;

    /// <summary>As it was at the start.</summary>
    public Matrix4x4 bindPose { get; private set; }

    public Matrix4x4 pose { get; private set; }

    private Matrix4x4 IntoBone =>
        Matrix4x4.Invert(bone.WorldMatrix, out var worldToBone) ? Transform.WorldMatrix * worldToBone : default;

    protected override void Start() => bindPose = IntoBone;

    protected override void Update() => pose = IntoBone;
}
