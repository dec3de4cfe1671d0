namespace Parapet.Flow;

/// <summary>Where the aim pivot points.</summary>
public sealed class FpsAimer : Component
{
    /// <summary>How far ahead a barrel's line of fire meets the line of sight.</summary>
    internal float infiniDistance = 100;

    internal int raycastMask;

    public Vector3 GetForward() => Transform.Forward;

    public Vector3 GetAimPoint() => Transform.Position + GetForward() * infiniDistance;

    public Vector3 GetDirectionToAim(Vector3 origin) => (GetAimPoint() - origin).Normalised();

    public bool RaycastToPoint(out Vector3 hitPoint, out Vector3 hitNormal, float maxDistance)
    {
        var found = Physics.Raycast(new Ray(Transform.Position, GetForward()), out var hit, maxDistance, raycastMask);
        (hitPoint, hitNormal) = found ? (hit.Point, hit.Normal) : default;
        return found;
    }
}
