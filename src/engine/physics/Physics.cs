using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>
/// Questions to the running colliders, triggers included, as their transforms stand now. A mask has one bit for each
/// layer. Nothing here allocates.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const float LongestRay = 100_000;

    private static readonly List<Collider> Candidates = [];
    private static readonly List<float> Distances = [];

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    internal static PhysicsWorld World => Host.Current.Physics;

    /// <summary>Whether colliders on these layers collide and enter each other's triggers. At first all do.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => World.Layers.Set(a, b, meet);

    /// <summary>Finds the first surface along the ray. A collider that the ray begins in is not seen.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = AllLayers)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero || !(maxDistance > 0))
            return false;

        var nearest = Math.Min(maxDistance, LongestRay);
        var found = false;
        World.Colliders.Gather(new Bounds(ray.Origin, ray.Origin).Including(ray.At(nearest)), mask, Candidates);
        foreach (var collider in Candidates)
        {
            if (!collider.Solid.Meets(ray, out var distance, out var normal) || distance > nearest)
                continue;
            (nearest, found) = (distance, true);
            hit = new RayHit(collider, ray.At(distance), normal, distance);
        }

        return found;
    }

    /// <summary>Fills the buffer with the colliders that the sphere touches; the nearest, if it is too short.</summary>
    /// <returns>How many it wrote.</returns>
    public static int OverlapSphere(Vector3 centre, float radius, Span<Collider> results, int mask = AllLayers)
    {
        World.Colliders.Gather(Bounds.Around(centre, new Vector3(2 * radius)), mask, Candidates);
        Distances.Clear();
        var found = CollectionsMarshal.AsSpan(Candidates);
        foreach (var collider in found)
        {
            var distance = collider.Solid.DistanceTo(centre, out _);
            if (distance > radius)
                continue;
            found[Distances.Count] = collider;
            Distances.Add(distance);
        }

        found = found[..Distances.Count];
        if (found.Length > results.Length)
        {
            CollectionsMarshal.AsSpan(Distances).Sort(found);
            found = found[..results.Length];
        }

        found.CopyTo(results);
        return found.Length;
    }
}
