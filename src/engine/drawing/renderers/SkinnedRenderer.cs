namespace Parapet.Engine;

/// <summary>
/// A mesh bent by bones and blended towards other shapes, on the processor: keep such meshes small and few.
/// </summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    private float[] _weights = [];

    /// <summary>
    /// Indexed by <see cref="Vertex.Bone"/>. A vertex is given in its bone's space, or with none in the object's.
    /// </summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>Other forms of the mesh, made by the same recipe so that their vertices pair up.</summary>
    public Mesh[] BlendShapes { get; set; } = [];

    public float GetBlendShape(int index) => index < _weights.Length ? _weights[index] : 0;

    /// <summary>From 0 to <see cref="FullWeight"/>.</summary>
    public void SetBlendShape(int index, float weight)
    {
        if (index >= _weights.Length)
            Array.Resize(ref _weights, index + 1);
        _weights[index] = weight;
    }

    /// <summary>The present pose, in the object's space.</summary>
    public Mesh BakeMesh()
    {
        var posed = new Vertex[Mesh?.VertexCount ?? 0];
        for (var i = 0; i < posed.Length; i++)
            posed[i] = Posed(i);
        return Mesh?.With(posed) ?? new Mesh([], []);
    }

    internal Vertex Posed(int index)
    {
        var rest = Mesh!.Vertices[index];
        var (position, normal) = (rest.Position, rest.Normal);
        for (var shape = 0; shape < BlendShapes.Length; shape++)
        {
            var (target, weight) = (BlendShapes[shape].Vertices[index], GetBlendShape(shape) / FullWeight);
            position += (target.Position - rest.Position) * weight;
            normal += (target.Normal - rest.Normal) * weight;
        }

        if (rest.Bone < Bones.Length && Bones[rest.Bone] is { } bone)
        {
            position = Transform.PointToLocal(bone.PointToWorld(position));
            normal = (Quaternion.Inverse(Transform.Rotation) * bone.Rotation).Rotate(normal);
        }

        return rest with { Position = position, Normal = normal.Normalised() };
    }
}
