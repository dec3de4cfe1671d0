using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Desktop;

/// <summary>
/// What hangs in the sky goes all the way round, and an upright view sees a tenth of it; so it is cut into slices
/// around the viewer, and only those in view are drawn.
/// </summary>
internal static class SkySectors
{
    private const int Slices = 24;

    private static readonly ConditionalWeakTable<Mesh, (Mesh Part, Vector3 Centre, float Radius)[]> OfMesh = [];

    public static (Mesh Part, Vector3 Centre, float Radius)[] Of(Mesh scenery) => OfMesh.GetValue(scenery, Cut);

    private static (Mesh, Vector3, float)[] Cut(Mesh scenery)
    {
        var vertices = scenery.Vertices;
        var indices = scenery.Indices;
        var slices = Enumerable.Range(0, Slices).Select(_ => new List<int>()).ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var middle = vertices[indices[i]].Position + vertices[indices[i + 1]].Position
                + vertices[indices[i + 2]].Position;
            var turn = (MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 1) % 1;
            slices[Math.Min((int)(turn * Slices), Slices - 1)].AddRange(indices.Slice(i, 3));
        }

        return
        [
            .. slices.Where(slice => slice.Count > 0).Select(slice =>
            {
                var part = scenery.Part(CollectionsMarshal.AsSpan(slice));
                return (part, part.Bounds.Centre, part.Bounds.Size.Length() / 2);
            }),
        ];
    }
}
