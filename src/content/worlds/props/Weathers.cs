/*
 * Describes weather as particle styles that differ in mesh, rate, size, direction, speed and
 * colours. Each property or method passes those to Drifting, which fills in what they have in
 * common. Every read builds a new style, though the material and the size curve are shared.
 */
namespace Parapet.Content;

/// <summary>What drifts over the road. It is kept thin, so that it never hides an enemy.</summary>
internal static class Weathers
{
    /// <summary>
    /// Particles grow in and shrink away instead of popping: one that lives 4 seconds is at full
    /// size from 0.6 to 3.2 seconds.
    /// </summary>
    private static readonly Curve ComeAndGo = Curve.Smooth((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));
    private static readonly Material Bright = new() { Glow = 1 };

    public static ParticleStyle Snow => Drifting(ParticleMeshes.Disc, 70, 0.36f, new(0.3f, -1, 0), 4, Colour.White);

    public static ParticleStyle Ash =>
        Drifting(ParticleMeshes.Confetti, 45, 0.4f, new(0.8f, -1, 0), 3, Colour.Hex(0x5C5654), Colour.Hex(0xE6DFD6));

    public static ParticleStyle Leaves =>
        Drifting(
            ParticleMeshes.Confetti, 24, 0.7f, new(1, -0.8f, 0), 4.5f, Colour.Hex(0xF58A26), Colour.Hex(0xFFCB38),
            Colour.Hex(0xC9642B));

    public static ParticleStyle Sparks(Colour colour, float rise) =>
        Drifting(ParticleMeshes.Twinkle, 26, 0.6f, Axes.Up, rise, colour, colour.Lighter(0.4f));

    /// <summary>
    /// Speed and size are middling values that are spread here: a speed of 4 becomes 2.4 to 5.2.
    /// The burst equals three seconds of emission, 210 flakes for snow, so the air is not empty at
    /// the start.
    /// </summary>
    private static ParticleStyle Drifting(
        Mesh mesh, float rate, float size, Vector3 direction, float speed, params Colour[] colours) => new()
        {
            Mesh = mesh,
            Material = Bright,
            Facing = mesh == ParticleMeshes.Confetti ? ParticleFacing.Tumbling : ParticleFacing.Camera,
            Burst = (int)(rate * 3),
            Rate = rate,
            Life = (3, 6),
            Shape = EmitShape.Box,
            Area = new(130, 34, 110),
            Direction = direction,
            Speed = (speed * 0.6f, speed * 1.3f),
            Size = (size * 0.6f, size * 1.2f),
            SizeOverLife = ComeAndGo,
            Spin = (60, 220),
            Colours = colours,
        };
}
