namespace Parapet.Engine;

/// <summary>
/// Keeps an ornament moving, also while the game is paused. It owns the parts of the transform that it moves, so give
/// it an object of its own.
/// </summary>
public sealed class IdleMotion : Behaviour
{
    private float _time;
    private Vector3 _offset;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; set; }

    /// <summary>How much larger it gets at the height of each beat.</summary>
    public float Swell { get; set; }

    /// <summary>How far it has moved at the height of each beat.</summary>
    public Vector2 Travel { get; set; }

    public float BeatSeconds { get; set; } = 1;

    protected override void Update()
    {
        _time += Clock.FrameSeconds;
        var (sin, cos) = MathF.SinCos(_time / BeatSeconds % 1 * MathF.Tau);
        var beat = (1 - cos) / 2;
        if (Spin != 0 || Rock != 0)
            Transform.LocalRotation = Rotations.Euler(0, 0, Rock * sin - Spin * _time % 360);
        if (Swell != 0)
            Transform.LocalScale = new Vector3(1 + Swell * beat);

        var offset = Travel.XY0() * beat;
        Transform.LocalPosition += offset - _offset;
        _offset = offset;
    }
}
