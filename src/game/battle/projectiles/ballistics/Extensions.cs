namespace Mxl.BalisticHUB.Extensions;

public static class Extensions
{
    /// <summary>The real roots of ax² + bx + c, or none.</summary>
    public static float[]? Solve2DegPolynom(float a, float b, float c) => (b * b - 4 * a * c) switch
    {
        < 0 => null,
        0 => [-b / (2 * a)],
        var delta => [(MathF.Sqrt(delta) - b) / (2 * a), (-b - MathF.Sqrt(delta)) / (2 * a)],
    };
}
