namespace Parapet.Engine;

/// <summary>How far a ray travels to enter a shape centred on the origin: infinitely far if it never does.</summary>
internal static class RayMaths
{
    private const float Miss = float.PositiveInfinity;

    public static float ToBox(Vector3 origin, Vector3 direction, Vector3 half)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half[axis])
                    return Miss;
                continue;
            }

            var face = MathF.CopySign(half[axis], direction[axis]);
            entry = Math.Max(entry, (-face - origin[axis]) / direction[axis]);
            exit = Math.Min(exit, (face - origin[axis]) / direction[axis]);
        }

        return entry >= 0 && entry <= exit ? entry : Miss;
    }

    /// <summary>The capsule's caps are centred on plus and minus <paramref name="end"/>, which may be zero.</summary>
    public static float ToCapsule(Vector3 origin, Vector3 direction, Vector3 end, float radius)
    {
        if (Vector3.DistanceSquared(origin, Vector3.Clamp(origin, -end, end)) < radius * radius)
            return Miss;

        var axis = end.Normalised();
        var (originAlong, directionAlong) = (Vector3.Dot(origin, axis), Vector3.Dot(direction, axis));
        var side = ToSphere(origin - axis * originAlong, direction - axis * directionAlong, radius);
        if (side < Miss && Math.Abs(originAlong + directionAlong * side) <= end.Length())
            return side;
        return Math.Min(ToSphere(origin - end, direction, radius), ToSphere(origin + end, direction, radius));
    }

    /// <summary>In lengths of <paramref name="direction"/>.</summary>
    private static float ToSphere(Vector3 origin, Vector3 direction, float radius)
    {
        var speedSquared = direction.LengthSquared();
        if (speedSquared < 1e-12f)
            return Miss;

        // Working back from the closest approach stays precise for a small target far away.
        var closest = -Vector3.Dot(origin, direction) / speedSquared;
        var slack = radius * radius - (origin + direction * closest).LengthSquared();
        var entry = closest - MathF.Sqrt(slack / speedSquared);
        return entry >= 0 ? entry : Miss;
    }
}
