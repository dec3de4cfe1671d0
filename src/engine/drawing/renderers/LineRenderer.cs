/*
 * Supplies a ribbon with corners from an editable list; local points go through the transform at
 * each request, so they follow the object.
 */
using System.Runtime.InteropServices;

namespace Parapet.Engine;

public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public List<Vector3> Points { get; set; } = [default, default];

    public bool IsLocal { get; set; }

    /// <summary>New points are at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            var kept = Math.Min(Points.Count, value);
            CollectionsMarshal.SetCount(Points, value);
            // SetCount may expose stale values when the list grows, so the slots from kept onwards
            // are zeroed; on shrinking, that slice is empty.
            CollectionsMarshal.AsSpan(Points)[kept..].Clear();
        }
    }

    internal override int Length => Points.Count;

    public void SetPoint(int index, Vector3 point) => Points[index] = point;

    internal override Vector3 WorldPoint(int index) => IsLocal ? Transform.PointToWorld(Points[index]) : Points[index];
}
