namespace Parapet.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Coat">Its paint.</param>
/// <param name="Swing">How far it moves along z at full stride.</param>
/// <param name="Bone">The bone that carries it under a <see cref="SkinnedRenderer"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Coat Coat, float Swing = 0, int Bone = 0)
{
    /// <summary>A direction along the surface.</summary>
    public Vector3 Tangent => Vector3.Cross(Math.Abs(Normal.Y) < 0.99f ? Axes.Up : Axes.Forward, Normal).Normalised();
}
