namespace Parapet.Engine;

/// <summary>Indexed triangles, clockwise as seen from outside. It never changes once made.</summary>
public sealed class Mesh : Asset
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        var bounds = vertices is [var first, ..] ? new Bounds(first.Position, first.Position) : default;
        foreach (ref readonly var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
            HasTintedParts |= vertex.Coat.TintWeight > 0;
        }

        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int VertexCount => _vertices.Length;

    public Bounds Bounds { get; }

    /// <summary>If so the renderer's colour multiplies only those parts; if not, the whole mesh.</summary>
    public bool HasTintedParts { get; }

    /// <summary>
    /// <c>Mesh.Make(m => m.Ball(new(0, 2, 0), 0.5f, Coat.Tint).Block(default, new(1, 1, 1), 0x8A5A34))</c>
    /// </summary>
    public static Mesh Make(Action<MeshBuilder> recipe)
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build();
    }

    /// <summary>One mesh of many, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> parts) => Make(builder =>
    {
        foreach (var (mesh, placement) in parts)
        {
            using (builder.At(placement))
                builder.Append(mesh);
        }
    });

    internal Mesh With(Vertex[] vertices) => new(vertices, _indices);
}
