using System.Runtime.CompilerServices;

namespace Parapet.Engine;

/// <summary>
/// Gathers shapes into one mesh. The shapes themselves are in <see cref="FlatShapes"/>, <see cref="BlockShapes"/> and
/// <see cref="RoundShapes"/>; each is placed through the scopes that are open, as in
/// <c>using (m.At(hand, pitch: 30)) m.Cone(...)</c>. Angles are in degrees, and a figure faces +z.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Frame _frame = new(Matrix4x4.Identity, Matrix4x4.Identity, IsMirrored: false, Swing: 0, Bone: 0);

    public int VertexCount => _vertices.Count;

    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        At(position, Rotations.Euler(pitch, yaw, roll), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) => At(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(Vector3 scale) => At(Matrix4x4.CreateScale(scale));

    [OverloadResolutionPriority(-1)] // So that At(new(x, y, z)) means a position.
    public Scope At(Matrix4x4 placement)
    {
        var points = placement * _frame.Points;
        var normals = Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;
        return Open(_frame with { Points = points, Normals = normals, IsMirrored = points.GetDeterminant() < 0 });
    }

    /// <summary>Whole parts move this far along z at full stride: a foot, a hand and what it holds.</summary>
    public Scope Swinging(float swing) => Open(_frame with { Swing = _frame.Swing + swing });

    public Scope OnBone(int bone) => Open(_frame with { Bone = bone });

    /// <summary>
    /// Builds the right side as written and the left as its mirror image, which swings the other way.
    /// </summary>
    public MeshBuilder Mirrored(Action rightSide)
    {
        rightSide();
        var first = VertexCount;
        using (Scaled(new Vector3(-1, 1, 1)))
            rightSide();
        for (var i = first; i < VertexCount; i++)
            _vertices[i] = _vertices[i] with { Swing = 2 * _frame.Swing - _vertices[i].Swing };
        return this;
    }

    /// <summary>
    /// Builds the part that many times, evenly turned about an axis (up unless given) through the origin.
    /// </summary>
    public MeshBuilder Around(int count, Action<int> part, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Rotations.Around(axis ?? Axes.Up, 360f * i / count), Vector3.One))
                part(i);
        }

        return this;
    }

    /// <param name="mesh">Placed through the open scopes.</param>
    /// <param name="tint">When given, the mesh's tinted parts keep this colour for good.</param>
    public MeshBuilder Append(Mesh mesh, Colour? tint = null)
    {
        var first = VertexCount;
        foreach (var (position, normal, coat, swing, _) in mesh.Vertices)
        {
            var painted = tint is { } colour
                ? new Coat(Colour.Lerp(coat.Colour, coat.Colour * colour, coat.TintWeight), 0, coat.Glow)
                : coat;
            AddVertex(position, normal, painted, swing);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>
    /// Changes every vertex from that one on, in the mesh's own space: a gradient, a dent, a flutter.
    /// </summary>
    public MeshBuilder Rework(int firstVertex, Func<Vertex, Vertex> change)
    {
        for (var i = firstVertex; i < VertexCount; i++)
            _vertices[i] = change(_vertices[i]);
        return this;
    }

    /// <returns>The vertex's index.</returns>
    public int AddVertex(Vector3 position, Vector3 normal, Coat coat, float swing = 0)
    {
        _vertices.Add(new Vertex(
            Vector3.Transform(position, _frame.Points),
            Vector3.TransformNormal(normal.Normalised(), _frame.Normals).Normalised(),
            coat,
            _frame.Swing + swing,
            _frame.Bone));
        return VertexCount - 1;
    }

    /// <summary>Clockwise as seen from outside.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && a != c)
            _indices.AddRange(_frame.IsMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);
    }

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private Scope Open(Frame frame)
    {
        var scope = new Scope(this, _frame);
        _frame = frame;
        return scope;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly Frame _outer;

        internal Scope(MeshBuilder builder, Frame outer) => (_builder, _outer) = (builder, outer);

        public void Dispose() => _builder._frame = _outer;
    }

    internal readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, bool IsMirrored, float Swing, int Bone);
}
