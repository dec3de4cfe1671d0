using System.Runtime.CompilerServices;

namespace Parapet.Desktop;

/// <summary>
/// Picks the part of a mesh that can face the viewer, for the looks that cull what faces away. Finer cells leave
/// out more, but each cell in use is a draw of its own, so how finely a mesh is split is chosen from how its copies
/// were spread over the cells when last counted.
/// </summary>
internal static class Shells
{
    /// <summary>Below this, the extra draws of a crowd split by facing would cost more than they save.</summary>
    private const int FewestTriangles = 24;

    private static readonly ConditionalWeakTable<Mesh, Spread> OfMesh = [];

    /// <summary>A crowd's copies come one after another, so most look-ups are this one.</summary>
    private static (Mesh? Mesh, Spread? Spread) _last;

    private static int _frame;

    public static bool Cull(in Look look) => look.Blend == Blend.Opaque && !look.IsTwoSided;

    public static void EndFrame() => _frame++;

    public static Mesh Facing(Mesh mesh, in Matrix4x4 placement, float stride, Vector3 eye)
    {
        if (mesh.Indices.Length < FewestTriangles * 3)
            return mesh;

        // The eye in the mesh's own space, solved against the placement's three axes; a mirrored or flattened
        // placement turns its triangles the other way or not at all, and keeps the whole mesh.
        var (x, y, z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var determinant = Vector3.Dot(x, acrossX);
        if (determinant <= 0)
            return mesh;

        var offset = eye - placement.Translation;
        var inMesh = new Vector3(Vector3.Dot(offset, acrossX), Vector3.Dot(offset, acrossY), Vector3.Dot(offset, acrossZ))
            / determinant;
        if (_last.Mesh != mesh)
            _last = (mesh, OfMesh.GetValue(mesh, static whole => new Spread(whole)));
        return _last.Spread!.Facing(inMesh, stride, _frame);
    }

    /// <summary>One mesh's shells at each fineness, and how its copies fell into their cells.</summary>
    private sealed class Spread(Mesh mesh)
    {
        /// <summary>What a draw costs the driver, in triangles.</summary>
        private const int DrawInTriangles = 50;

        /// <summary>Counting every fineness for every copy would cost a frame more than the counts are worth.</summary>
        private const int FramesBetweenCounts = 8;

        private static readonly int[] CellsPerEdge = [16, 8, 4, 2];

        private readonly FacingShells[] _levels = Array.ConvertAll(CellsPerEdge, cells => new FacingShells(mesh, cells));
        private readonly int[][] _countedIn = Array.ConvertAll(CellsPerEdge, cells => new int[6 * cells * cells]);
        private readonly int[] _cellsUsed = new int[CellsPerEdge.Length];
        private readonly int[] _trianglesSaved = new int[CellsPerEdge.Length];
        private int _frame = -1, _nextCount, _count, _level;
        private bool _isCounting;

        public Mesh Facing(Vector3 eye, float stride, int frame)
        {
            if (frame != _frame)
                Begin(frame);

            if (!_levels[0].TryAim(eye, stride, out var direction))
                return mesh;

            if (!_isCounting)
                return _level < 0 ? mesh : _levels[_level].Shell(_levels[_level].CellOf(direction));

            var chosen = mesh;
            for (var level = 0; level < _levels.Length; level++)
            {
                var cell = _levels[level].CellOf(direction);
                _trianglesSaved[level] += mesh.Indices.Length / 3 - _levels[level].TrianglesIn(cell);
                if (_countedIn[level][cell] != _count)
                    (_countedIn[level][cell], _cellsUsed[level]) = (_count, _cellsUsed[level] + 1);
                if (level == _level)
                    chosen = _levels[level].Shell(cell);
            }

            return chosen;
        }

        private void Begin(int frame)
        {
            if (_isCounting)
                Choose();
            if (_isCounting = frame >= _nextCount)
                (_nextCount, _count) = (frame + FramesBetweenCounts, _count + 1);
            _frame = frame;
        }

        /// <summary>The fineness that would have cost the least in the frame counted, or none.</summary>
        private void Choose()
        {
            var (best, gain) = (-1, 0);
            for (var level = 0; level < _levels.Length; level++)
            {
                var levelGain = _trianglesSaved[level] - (_cellsUsed[level] - 1) * DrawInTriangles;
                if (levelGain > gain)
                    (best, gain) = (level, levelGain);
            }

            _level = _cellsUsed[0] == 0 ? _level : best;
            Array.Clear(_cellsUsed);
            Array.Clear(_trianglesSaved);
        }
    }
}
