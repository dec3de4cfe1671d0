namespace Parapet.Engine;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of length 1, or zero if none was given.</summary>
    public Vector3 Direction { get; } = direction.Normalised();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
