namespace Parapet.Desktop;

/// <summary>One drawing of a mesh, laid out as the shader reads it.</summary>
internal readonly struct Instance
{
    public const int Vectors = 5;

    private readonly Vector4 _x, _y, _z, _tint, _emissionAndStride;

    public Instance(in Matrix4x4 placement, Colour tint, Colour emission = default, float stride = 0)
    {
        var rows = Matrix4x4.Transpose(placement);
        (_x, _y, _z) = (rows.X, rows.Y, rows.Z);
        (_tint, _emissionAndStride) = (tint.ToVector(), emission.WithAlpha(stride).ToVector());
    }
}
