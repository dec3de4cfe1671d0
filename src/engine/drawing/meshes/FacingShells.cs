using System.Runtime.InteropServices;

namespace Parapet.Engine;

/// <summary>
/// For each way a distant viewer can look at a mesh, the triangles that can turn towards them. The others face away
/// and would be culled after costing the driver as much as the rest, which on a software renderer is most of a frame.
/// The ways are the cells of a cube around the mesh, and each part is made when first asked for.
/// </summary>
public sealed class FacingShells
{
    /// <summary>How far a corner of the mesh may stray from its centre, as seen from the viewer.</summary>
    private static readonly float Leeway = float.DegreesToRadians(3);

    private const int CubeFaces = 6;

    private readonly Mesh _mesh;
    private readonly int _cellsPerEdge;
    private readonly float _furthestStride;
    private readonly float _reach;
    private readonly Mesh?[] _shells;
    private readonly int[] _kept;

    /// <param name="cellsPerEdge">Each face of the cube is split into this many by this many cells.</param>
    /// <param name="furthestStride">The largest stride, either way, that the shells must hold for.</param>
    public FacingShells(Mesh mesh, int cellsPerEdge, float furthestStride = 1)
    {
        (_mesh, _cellsPerEdge, _furthestStride) = (mesh, cellsPerEdge, furthestStride);
        _shells = new Mesh?[Cells];
        _kept = new int[Cells];
        Array.Fill(_kept, -1);
        var (centre, swing) = (mesh.Bounds.Centre, 0f);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            _reach = Math.Max(_reach, Vector3.Distance(vertex.Position, centre));
            swing = Math.Max(swing, Math.Abs(vertex.Swing));
        }

        _reach += swing * furthestStride;
    }

    public int Cells => CubeFaces * _cellsPerEdge * _cellsPerEdge;

    /// <summary>The triangles that can face an eye at this point of the mesh's own space, or the whole mesh.</summary>
    public Mesh Facing(Vector3 eye, float stride) =>
        TryAim(eye, stride, out var direction) ? Shell(CellOf(direction)) : _mesh;

    /// <summary>Whether the eye is far enough, and the stride small enough, for a shell to hold.</summary>
    /// <param name="direction">From the middle of the mesh to the eye, of length 1.</param>
    public bool TryAim(Vector3 eye, float stride, out Vector3 direction)
    {
        var fromCentre = eye - _mesh.Bounds.Centre;
        var distance = fromCentre.Length();
        direction = fromCentre / distance;
        return Math.Abs(stride) <= _furthestStride && _reach <= distance * MathF.Sin(Leeway);
    }

    public Mesh Shell(int cell)
    {
        if (_shells[cell] is { } shell)
            return shell;

        List<int> kept = [];
        Keep(cell, kept);
        return _shells[cell] = kept.Count == _mesh.Indices.Length ? _mesh : _mesh.Part(CollectionsMarshal.AsSpan(kept));
    }

    /// <summary>How many triangles the cell's shell would hold, without making it.</summary>
    public int TrianglesIn(int cell) => _kept[cell] >= 0 ? _kept[cell] : _kept[cell] = Keep(cell, into: null) / 3;

    /// <summary>The cube face of the direction's largest component, then its place across that face.</summary>
    public int CellOf(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        var (axis, across, down) = size.X >= size.Y && size.X >= size.Z ? (0, direction.Y, direction.Z)
            : size.Y >= size.Z ? (1, direction.X, direction.Z)
            : (2, direction.X, direction.Y);
        var length = size[axis];
        var face = axis * 2 + (direction[axis] < 0 ? 1 : 0);
        return (face * _cellsPerEdge + Step(across / length)) * _cellsPerEdge + Step(down / length);
    }

    /// <summary>The middle of a cell and the widest angle from it to the cell's edge.</summary>
    public (Vector3 Middle, float Radius) Span(int cell)
    {
        var perFace = _cellsPerEdge * _cellsPerEdge;
        var (face, across, down) = (cell / perFace, cell / _cellsPerEdge % _cellsPerEdge, cell % _cellsPerEdge);
        var middle = OnCube(face, across + 0.5f, down + 0.5f);
        var radius = 0f;
        for (var corner = 0; corner < 4; corner++)
        {
            var edge = OnCube(face, across + corner / 2, down + corner % 2);
            radius = Math.Max(radius, MathF.Acos(Math.Clamp(Vector3.Dot(middle, edge), -1, 1)));
        }

        return (middle, radius);
    }

    private int Step(float along) => Math.Clamp((int)((along + 1) / 2 * _cellsPerEdge), 0, _cellsPerEdge - 1);

    private Vector3 OnCube(int face, float across, float down)
    {
        var (u, v) = (across / _cellsPerEdge * 2 - 1, down / _cellsPerEdge * 2 - 1);
        var side = face % 2 == 0 ? 1 : -1;
        var point = (face / 2) switch
        {
            0 => new Vector3(side, u, v),
            1 => new Vector3(u, side, v),
            _ => new Vector3(u, v, side),
        };
        return Vector3.Normalize(point);
    }

    /// <summary>
    /// A triangle is kept if, at either end of its swing, it faces within a right angle of some direction in the
    /// cell widened by the leeway. Its facing moves in a straight line with the stride, so between the ends it
    /// faces the viewer only if it does at one of them.
    /// </summary>
    /// <returns>How many corners are kept.</returns>
    private int Keep(int cell, List<int>? into)
    {
        var (middle, radius) = Span(cell);
        var least = -MathF.Sin(radius + Leeway);
        var indices = _mesh.Indices;
        var kept = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corners = indices.Slice(i, 3);
            if (Faces(corners, -_furthestStride) || Faces(corners, _furthestStride))
            {
                kept += 3;
                into?.AddRange(corners);
            }
        }

        return kept;

        bool Faces(ReadOnlySpan<int> corners, float stride)
        {
            var (a, b, c) = (At(corners[0], stride), At(corners[1], stride), At(corners[2], stride));
            var facing = Vector3.Cross(b - a, c - a);
            var length = facing.Length();
            return length < 1e-9f || Vector3.Dot(facing, middle) > least * length;
        }
    }

    /// <summary>Where a vertex is at that stride, as the drawing swings it.</summary>
    private Vector3 At(int index, float stride)
    {
        ref readonly var vertex = ref _mesh.Vertices[index];
        return vertex.Position + Axes.Forward * (vertex.Swing * stride);
    }
}
