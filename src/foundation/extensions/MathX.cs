namespace VantorTools.Core.Extensions;

public static class MathX
{
    /// <summary>Both ends count as inside.</summary>
    public static bool Inside(this float value, float min, float max) => min <= value && value <= max;

    /// <inheritdoc cref="MathExtension.EuclidianDivision"/>
    public static int EuclidianDivision(int p, int d, out int r) => MathExtension.EuclidianDivision(p, d, out r);

    /// <inheritdoc cref="MathExtension.PGCD"/>
    public static int PGCD(int A, int B) => MathExtension.PGCD(A, B);

    /// <inheritdoc cref="MathExtension.Remap(float, float, float, float, float)"/>
    public static float Remap(float value, float iMin, float iMax, float fMin, float fMax) =>
        value.Remap(iMin, iMax, fMin, fMax);
}
