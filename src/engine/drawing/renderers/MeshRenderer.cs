namespace Parapet.Engine;

/// <summary>
/// Draws a mesh where its object is. Striding and shadows are worked out when drawn and cost a step nothing.
/// </summary>
public class MeshRenderer : Renderer
{
    private const float GoldenRatio = 0.618034f;

    private float _stridePhase = -1;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? Material.Plain);

    public Mesh? Mesh { get; set; }

    /// <summary>Takes the place of the mesh beyond <see cref="FarDistance"/> from the camera.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 80;

    /// <summary>Full cycles of the mesh's swinging parts in a second of game time, each renderer out of step.</summary>
    public float StrideRate { get; set; }

    /// <summary>Scales the swing; 0 stands still.</summary>
    public float StrideSize { get; set; } = 1;

    /// <summary>How high the whole mesh hops with each step.</summary>
    public float StrideBounce { get; set; }

    /// <summary>The radius of a round shadow on the ground below, before scaling; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>
    /// Throws its true outline on the ground, at the cost of drawing it twice: for the big and the few.
    /// </summary>
    public bool CastsShadow { get; set; }

    /// <summary>A wish only: shadows are drawn on the ground and on nothing else.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Moves the mesh as its "_AnimProgress" goes from 0 to 1.</summary>
    public BakedMotion? Motion { get; set; }

    public override Bounds Bounds => ToWorld(Mesh?.Bounds ?? default);

    /// <summary>From −1 to 1 at full size.</summary>
    internal float Stride =>
        StrideRate == 0 ? 0 : StrideSize * (float)double.SinPi(2 * (Clock.PreciseTime * StrideRate + _stridePhase));

    protected override void OnEnable()
    {
        if (_stridePhase < 0)
            _stridePhase = StageSlot * GoldenRatio % 1;
    }
}
