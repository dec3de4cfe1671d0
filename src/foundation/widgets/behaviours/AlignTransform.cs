namespace Parapet.Foundation;

/// <summary>Keeps its object turned as another is.</summary>
public sealed class AlignTransform : Behaviour
{
    internal Transform target = null!;

    /// <summary>In degrees, in the target's frame.</summary>
    internal Vector3 eulerOffset;

    protected override void Update() => Transform.Rotation = target.Rotation * Rotations.Euler(eulerOffset);
}
