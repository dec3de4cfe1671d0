using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>What one draw call draws.</summary>
internal abstract class Batch(Look look)
{
    public Look Look { get; } = look;

    /// <summary>Among batches of one queue, lower is drawn first.</summary>
    public float Rank { get; protected set; }

    public virtual bool IsTintedAllOver => false;

    public abstract int Triangles { get; }

    public abstract bool IsEmpty { get; }

    /// <summary>Whatever another thread does not draw of it.</summary>
    public abstract void Draw();

    /// <summary>Once the picture is whole.</summary>
    public abstract void Clear();
}

/// <summary>The instances of one mesh.</summary>
internal sealed class MeshBatch(Mesh mesh, GpuMesh onCard, Look look) : Batch(look)
{
    private readonly List<Instance> _instances = [];
    private readonly List<float> _nearness = [];

    public override bool IsTintedAllOver => !mesh.HasTintedParts;

    /// <summary>Those that this thread draws.</summary>
    public override int Triangles => KeptCopies * TrianglesEach;

    public override bool IsEmpty => _instances.Count == 0;

    public Mesh Mesh => mesh;

    public GpuMesh OnCard => onCard;

    public int TrianglesEach => mesh.Indices.Length / 3;

    public int Copies => _instances.Count;

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>
    /// The copies from here on are drawn by other threads, and must then be left as they are until cleared. All are
    /// this thread's own until it is set.
    /// </summary>
    public int SharedFrom { get; set; } = int.MaxValue;

    private int KeptCopies => Math.Min(SharedFrom, _instances.Count);

    public void Add(in Instance instance, float depth)
    {
        // Small solids go first and the ground last, so that fewer hidden pixels are painted; glass goes from the back.
        if (IsEmpty)
            Rank = Look.Blend == Blend.Opaque ? mesh.Bounds.Size.LengthSquared() : -depth;
        _instances.Add(instance);
        if (Look.Blend == Blend.Alpha)
            _nearness.Add(-depth);
    }

    public override void Draw()
    {
        var instances = CollectionsMarshal.AsSpan(_instances);
        if (Look.Blend == Blend.Alpha)
            CollectionsMarshal.AsSpan(_nearness).Sort(instances);
        if (KeptCopies > 0)
            onCard.Draw(instances[..KeptCopies]);
    }

    /// <summary>Some of the copies, on this thread's mesh or on another thread's view of it.</summary>
    public void DrawShare(GpuMesh mesh, int from, int count) =>
        mesh.Draw(CollectionsMarshal.AsSpan(_instances).Slice(from, count));

    public override void Clear()
    {
        _instances.Clear();
        _nearness.Clear();
        SharedFrom = int.MaxValue;
    }
}

/// <summary>Triangles that are made anew for each frame, in the world and already coloured.</summary>
internal sealed class LooseBatch(GpuMesh onCard, Look look) : Batch(look)
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public override int Triangles => Indices.Count / 3;

    public override bool IsEmpty => Indices.Count == 0;

    public override void Draw()
    {
        onCard.Fill(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices), BufferUsageARB.StreamDraw);
        onCard.Draw([new Instance(Matrix4x4.Identity, Colour.White)]);
    }

    public override void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
}
