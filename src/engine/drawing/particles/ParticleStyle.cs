namespace Parapet.Engine;

/// <summary>Where particles start and which way they leave, in the emitter's space.</summary>
public enum EmitShape
{
    /// <summary>Every way.</summary>
    Sphere,

    /// <summary>Every way that is not down.</summary>
    Dome,

    /// <summary>
    /// From a disc, within <see cref="ParticleStyle.Angle"/> of <see cref="ParticleStyle.Direction"/>.
    /// </summary>
    Cone,

    /// <summary>From the rim of a circle about <see cref="ParticleStyle.Direction"/>, outwards.</summary>
    Circle,

    /// <summary>From anywhere in <see cref="ParticleStyle.Area"/>, leaving as from a cone.</summary>
    Box,
}

public enum ParticleFacing
{
    /// <summary>Any way up, turning about any axis.</summary>
    Tumbling,

    /// <summary>The mesh's y stays the emitter's up: shock rings, scorch marks.</summary>
    Upright,

    /// <summary>Turned exactly as the emitter is: ripples, muzzle flashes.</summary>
    Aligned,

    /// <summary>The mesh's y points at the viewer: flashes, stars, anything flat.</summary>
    Camera,

    /// <summary>
    /// The mesh's z follows the flight, drawn out by <see cref="ParticleStyle.Stretch"/>: sparks, rain.
    /// </summary>
    Velocity,
}

/// <summary>
/// One kind of particle, as data. An effect is a few emitters, one for each style. Lengths grow with the emitter's
/// scale, so the same style serves a small blast and a large one.
/// </summary>
public sealed class ParticleStyle : Asset
{
    private static readonly Curve SwellAndShrink = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 0));
    private static readonly Material Soft = new() { Name = "Soft", Glow = 0.65f };

    public Mesh Mesh { get; init; } = ParticleMeshes.Puff;

    public Material Material { get; init; } = Soft;

    /// <summary>How many leave at once when it begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave in a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> goes on; until it is stopped unless given.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The mesh's scale; the stock meshes are 1 across.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; init; }

    public EmitShape Shape { get; init; }

    public float Radius { get; init; }

    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Axes.Up;

    /// <summary>In degrees from the middle of the cone to its side.</summary>
    public float Angle { get; init; } = 20;

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls to about a third in 1 ÷ drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second at which they circle the emitter's up axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Each particle takes one of these; white if there are none.</summary>
    public Colour[] Colours { get; init; } = [];

    /// <summary>Multiplies the colour. Shrinking looks better and draws faster than fading.</summary>
    public Gradient? ColourOverLife { get; init; }

    /// <summary>Multiplies the size. Unless given, a quick swell and a slow shrinking to nothing.</summary>
    public Curve SizeOverLife { get; init; } = SwellAndShrink;

    public ParticleFacing Facing { get; init; }

    /// <summary>The seconds of flight by which a particle facing its velocity is lengthened.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>They move with the emitter, in place of being left behind.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Goes on while game time stands still, as effects in menus must.</summary>
    public bool InRealTime { get; init; }
}
