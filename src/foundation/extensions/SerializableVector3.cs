/*
 * Holds three components in public fields and converts implicitly to and from Vector3, so either
 * can be assigned to the other.
 */
namespace Parapet.Foundation;

/// <summary>A vector inside a save record.</summary>
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    /// <summary>
    /// The numbers follow the current culture, so the decimal mark may be a comma.
    /// </summary>
    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
