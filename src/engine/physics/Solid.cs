using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Parapet.Engine;

/// <summary>
/// Every collider's shape in the world: the points within a radius of a box-shaped core. A box has no radius, a sphere
/// no core, and a capsule a core that is only a line, so one set of sums serves all three.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : ISupportMappable
{
    public bool IsSphere => Half == Vector3.Zero;

    /// <summary>Half its size where it is thinnest.</summary>
    public float Thickness => Radius + Math.Min(Half.X, Math.Min(Half.Y, Half.Z));

    /// <summary>From its centre to its farthest point.</summary>
    public float Reach => Radius + Half.Length();

    public Bounds Bounds
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            var core = Vector4.Abs(turn.X) * Half.X + Vector4.Abs(turn.Y) * Half.Y + Vector4.Abs(turn.Z) * Half.Z;
            var extent = core.AsVector3() + new Vector3(Radius);
            return new Bounds(Centre - extent, Centre + extent);
        }
    }

    /// <summary>Negative inside. The normal is the shortest way out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        var local = ToLocal(point);
        var outside = local - Vector3.Clamp(local, -Half, Half);
        var distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = Rotation.Rotate(outside / distance);
            return distance - Radius;
        }

        var depth = Half - Vector3.Abs(local);
        var axis = depth.Y <= depth.X && depth.Y <= depth.Z ? Vector3.UnitY
            : depth.X <= depth.Z ? Vector3.UnitX : Vector3.UnitZ;
        normal = Rotation.Rotate(Vector3.Dot(local, axis) < 0 ? -axis : axis);
        return -Vector3.Dot(depth, axis) - Radius;
    }

    /// <summary>The distinct corners of the core: 1, 2 or 8 of them.</summary>
    public int Corners(Span<Vector3> corners)
    {
        corners[0] = Centre;
        var count = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            if (Half[axis] == 0)
                continue;
            var step = Rotation.Rotate(Vector3.Zero.WithElement(axis, Half[axis]));
            for (var i = 0; i < count; i++)
                (corners[i], corners[count + i]) = (corners[i] - step, corners[i] + step);
            count *= 2;
        }

        return count;
    }

    /// <summary>
    /// The part that lies within reach of a point. The iterative tests lose their precision on a whole valley floor,
    /// and keep it on the patch under a body.
    /// </summary>
    public Solid Near(Vector3 point, float reach)
    {
        var local = ToLocal(point);
        var margin = new Vector3(reach + Radius + 1);
        var (min, max) = (Vector3.Clamp(local - margin, -Half, Half), Vector3.Clamp(local + margin, -Half, Half));
        return this with { Centre = Centre + Rotation.Rotate((min + max) / 2), Half = (max - min) / 2 };
    }

    /// <summary>False for a ray that begins inside.</summary>
    public bool Meets(in Ray ray, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation).Rotate(ray.Direction);
        distance = Radius > 0
            ? RayMaths.ToCapsule(origin, direction, Half, Radius)
            : RayMaths.ToBox(origin, direction, Half);
        normal = default;
        if (float.IsPositiveInfinity(distance))
            return false;

        // A box's face is told more surely from just outside it.
        DistanceTo(ray.At(distance - 0.002f), out normal);
        return true;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = (JVector)Vector3.CopySign(Half, direction) + JVector.NormalizeSafe(direction) * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Centre);
}
