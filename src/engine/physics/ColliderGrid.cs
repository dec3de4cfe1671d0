using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>
/// Finds the running colliders in a box. The field is flat and most things on it are soldiers, so each collider is
/// filed under the ground cell that holds its centre, and the few that are wider than a cell in a chain of their own.
/// Only colliders that have moved are measured again, and only when someone asks.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;

    /// <summary>
    /// Cells repeat beyond this many each way; far-apart sharers of one are told apart by their bounds.
    /// </summary>
    private const int Side = 128;

    private const int Oversized = Side * Side;
    private const int Unfiled = -1;

    private readonly Entry?[] _chains = new Entry?[Oversized + 1];
    private readonly List<Entry> _all = [];
    private readonly List<Entry> _moved = [];

    public ReadOnlySpan<Entry> All => CollectionsMarshal.AsSpan(_all);

    public void Add(Entry entry)
    {
        entry.Index = _all.Count;
        _all.Add(entry);
        MarkMoved(entry);
    }

    public void Remove(Entry entry)
    {
        var last = _all[entry.Index] = _all[^1];
        last.Index = entry.Index;
        _all.RemoveAt(_all.Count - 1);
        File(entry, Unfiled);
    }

    public void MarkMoved(Entry entry)
    {
        if (!entry.HasMoved)
            _moved.Add(entry);
        entry.HasMoved = true;
    }

    public void CatchUp()
    {
        foreach (var entry in CollectionsMarshal.AsSpan(_moved))
        {
            entry.HasMoved = false;
            if (entry.Collider.Life == 0)
                continue;

            entry.Collider.CatchUp();
            entry.Bounds = entry.Collider.Solid.Bounds;
            var (size, centre) = (entry.Bounds.Size, entry.Collider.Solid.Centre);
            File(entry, size.X > CellSize || size.Z > CellSize ? Oversized : Chain(Cell(centre.X), Cell(centre.Z)));
        }

        _moved.Clear();
    }

    /// <summary>Replaces the list's content with the colliders, flat or not, whose bounds meet the box.</summary>
    public void Gather(in Bounds box, int mask, List<Collider> found, bool flat = false)
    {
        CatchUp();
        found.Clear();

        var (left, right) = (Cell(box.Min.X - CellSize / 2), Cell(box.Max.X + CellSize / 2));
        var (near, far) = (Cell(box.Min.Z - CellSize / 2), Cell(box.Max.Z + CellSize / 2));
        var (columns, rows) = (1f + right - left, 1f + far - near);
        if (columns > Side || rows > Side || columns * rows > _all.Count)
        {
            foreach (var entry in All)
                entry.Offer(box, mask, flat, found);
            return;
        }

        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var entry = _chains[Chain(x, z)]; entry is not null; entry = entry.Next)
                    entry.Offer(box, mask, flat, found);
            }
        }

        for (var entry = _chains[Oversized]; entry is not null; entry = entry.Next)
            entry.Offer(box, mask, flat, found);
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static int Chain(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private void File(Entry entry, int chain)
    {
        if (chain == entry.Chain)
            return;

        entry.Next?.Previous = entry.Previous;
        if (entry.Previous is not null)
            entry.Previous.Next = entry.Next;
        else if (entry.Chain != Unfiled)
            _chains[entry.Chain] = entry.Next;

        (entry.Chain, entry.Previous, entry.Next) = (chain, null, null);
        if (chain == Unfiled)
            return;
        entry.Next = _chains[chain];
        entry.Next?.Previous = entry;
        _chains[chain] = entry;
    }

    /// <summary>A collider's own link in a cell's chain, so that crossing into a new cell allocates nothing.</summary>
    internal sealed class Entry(Collider collider)
    {
        public Bounds Bounds;
        public Entry? Previous;
        public Entry? Next;
        public int Chain = Unfiled;
        public int Index;
        public bool HasMoved;

        private readonly bool _isFlat = collider is FlatCollider;

        public Collider Collider => collider;

        public void Offer(in Bounds box, int mask, bool flat, List<Collider> found)
        {
            if (Bounds.Overlaps(box) && (mask & (1 << collider.SceneObject.Layer)) != 0 && _isFlat == flat)
                found.Add(collider);
        }
    }
}
