namespace Parapet.Engine;

/// <summary>An unlit strip through points, turned to face the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float Width { get; set; } = 0.2f;

    /// <summary>Multiplies the width, from the first point (0) to the last (1).</summary>
    public Curve? Widths { get; set; }

    /// <summary>From the first point to the last; multiplies the material's colour.</summary>
    public Gradient? Colours { get; set; }

    /// <summary>The length of a dash and the gap after it; 0 is unbroken.</summary>
    public float DashLength { get; set; }

    /// <summary>Faces up, like a line painted on the ground.</summary>
    public bool LiesFlat { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var start = Length > 0 ? WorldPoint(0) : Transform.Position;
            var bounds = new Bounds(start, start);
            for (var i = 1; i < Length; i++)
                bounds = bounds.Including(WorldPoint(i));
            return bounds;
        }
    }

    internal abstract int Length { get; }

    internal abstract Vector3 WorldPoint(int index);
}
