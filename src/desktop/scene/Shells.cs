using System.Runtime.CompilerServices;

namespace Parapet.Desktop;

/// <summary>
/// Picks the part of a mesh that can face the viewer, for the looks that cull what faces away. Finer cells leave
/// out more, but each cell in use is a draw of its own, so how finely a mesh is split is chosen each frame from how
/// its copies were spread over the cells in the last.
/// </summary>
internal static class Shells
{
    /// <summary>Below this, the extra draws of a crowd split by facing would cost more than they save.</summary>
    private const int FewestTriangles = 24;

    private static readonly ConditionalWeakTable<Mesh, Spread> OfMesh = [];

    private static int _frame;

    public static bool Cull(in Look look) => look.Blend == Blend.Opaque && !look.IsTwoSided;

    public static void EndFrame() => _frame++;

    public static Mesh Facing(Mesh mesh, in Matrix4x4 placement, float stride, Vector3 eye)
    {
        if (mesh.Indices.Length < FewestTriangles * 3 || placement.GetDeterminant() <= 0
            || !Matrix4x4.Invert(placement, out var toMesh))
            return mesh;

        return OfMesh.GetValue(mesh, static whole => new Spread(whole))
            .Facing(Vector3.Transform(eye, toMesh), stride, _frame);
    }

    /// <summary>One mesh's shells at each fineness, and how its copies fell into their cells.</summary>
    private sealed class Spread(Mesh mesh)
    {
        /// <summary>What a draw costs the driver, in triangles.</summary>
        private const int DrawInTriangles = 50;

        private static readonly int[] CellsPerEdge = [16, 8, 4, 2];

        private readonly FacingShells[] _levels = Array.ConvertAll(CellsPerEdge, cells => new FacingShells(mesh, cells));
        private readonly int[][] _seenIn = Array.ConvertAll(CellsPerEdge, cells => new int[6 * cells * cells]);
        private readonly int[] _cellsSeen = new int[CellsPerEdge.Length];
        private readonly int[] _cornersSaved = new int[CellsPerEdge.Length];
        private int _frame = -1, _level;

        public Mesh Facing(Vector3 eye, float stride, int frame)
        {
            if (frame != _frame)
                Choose(frame);

            if (!_levels[0].TryAim(eye, stride, out var direction))
                return mesh;

            var chosen = mesh;
            for (var level = 0; level < _levels.Length; level++)
            {
                var cell = _levels[level].CellOf(direction);
                var shell = _levels[level].Shell(cell);
                _cornersSaved[level] += mesh.Indices.Length - shell.Indices.Length;
                if (_seenIn[level][cell] != frame + 1)
                    (_seenIn[level][cell], _cellsSeen[level]) = (frame + 1, _cellsSeen[level] + 1);
                if (level == _level)
                    chosen = shell;
            }

            return chosen;
        }

        /// <summary>The fineness that would have cost the least last frame, or none.</summary>
        private void Choose(int frame)
        {
            var (best, gain) = (_cellsSeen[0] == 0 ? 0 : -1, 0);
            for (var level = 0; level < _levels.Length; level++)
            {
                var levelGain = _cornersSaved[level] / 3 - (_cellsSeen[level] - 1) * DrawInTriangles;
                if (levelGain > gain)
                    (best, gain) = (level, levelGain);
            }

            (_level, _frame) = (best, frame);
            Array.Clear(_cellsSeen);
            Array.Clear(_cornersSaved);
        }
    }
}
