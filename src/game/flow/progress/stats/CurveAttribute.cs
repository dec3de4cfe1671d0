namespace VantorTools.Rampkit;

/// <summary>Asks a tool that draws a curve field to draw it this high.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CurveAttribute(float height) : Attribute
{
    public float height { get; } = height;
}
