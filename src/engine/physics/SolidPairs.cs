using Jitter2.Collision;

namespace Parapet.Engine;

/// <summary>How two solids meet. Spheres and corners are worked out directly; only the rest needs a search.</summary>
internal static class SolidPairs
{
    /// <summary>A gap this small counts as a touch, so that a resting body keeps its contacts.</summary>
    public const float Margin = 0.015f;

    public static bool Overlap(in Solid a, in Solid b)
    {
        if (a.IsSphere)
            return b.DistanceTo(a.Centre, out _) <= a.Radius;
        if (b.IsSphere)
            return a.DistanceTo(b.Centre, out _) <= b.Radius;

        var (small, large) = a.Reach < b.Reach ? (a, b) : (b, a);
        var gap = large.DistanceTo(small.Centre, out _);
        if (gap <= small.Thickness || gap > small.Reach)
            return gap <= small.Thickness;

        large = large.Near(small.Centre, small.Reach);
        return NarrowPhase.Overlap(small, large, small.Rotation, large.Rotation, small.Centre, large.Centre);
    }

    /// <summary>The contacts on the obstacle's surface; none when the two are apart.</summary>
    public static ContactSet Touch(in Solid mover, in Solid obstacle)
    {
        if (obstacle.IsSphere && !mover.IsSphere)
            return Touch(obstacle, mover).Reversed();

        var contacts = new ContactSet();
        var height = obstacle.DistanceTo(mover.Centre, out var up);
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var corner in corners[..mover.Corners(corners)])
        {
            // A corner that has sunk deep into thin ground must still come out on the side where its body is.
            var (distance, normal) = (height + Vector3.Dot(corner - mover.Centre, up), up);
            if (distance >= 0 || Math.Abs(obstacle.DistanceTo(corner - up * distance, out _)) > Margin)
                distance = obstacle.DistanceTo(corner, out normal);
            if (distance <= mover.Radius + Margin)
                contacts.Add(new Contact(corner - normal * distance, normal, mover.Radius - distance));
        }

        if (contacts.Count > 0 || mover.IsSphere)
            return contacts;

        var patch = obstacle.Near(mover.Centre, mover.Reach);
        if (NarrowPhase.MprEpa(patch, mover, patch.Rotation, mover.Rotation, patch.Centre, mover.Centre,
            out var point, out _, out var outwards, out var depth))
        {
            contacts.Add(new Contact(point, outwards, depth));
        }

        return contacts;
    }

    /// <summary>
    /// Whether the mover meets the obstacle on its path, and at what fraction of it: 0 if they overlap.
    /// </summary>
    public static bool Sweep(in Solid mover, Vector3 path, in Solid obstacle, out float fraction, out Contact contact)
    {
        var patch = obstacle.Near(mover.Centre + path / 2, mover.Reach + path.Length() / 2);
        var meets = NarrowPhase.Sweep(patch, mover, patch.Rotation, mover.Rotation, patch.Centre, mover.Centre,
            Vector3.Zero, path, out var point, out _, out var normal, out fraction);
        contact = new Contact(point, normal);
        return meets && fraction <= 1;
    }

    /// <summary>All that the box covers while it travels.</summary>
    public static Bounds Swept(in Bounds start, Vector3 path) =>
        new(start.Min + Vector3.Min(path, Vector3.Zero), start.Max + Vector3.Max(path, Vector3.Zero));
}
