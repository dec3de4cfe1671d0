/*
 * Keeps the random choices made at a particle's birth and derives its placement and colour from
 * them and its age alone. Draw rolls the dice but leaves Origin, Facing and Scale unset; the
 * emitter fills them in before storing the particle, and replaces them with its present ones when
 * the style is local. PlacementAt and ColourAt change nothing, so ages can be asked for in any
 * order, given the style the particle was drawn from.
 */
namespace Parapet.Engine;

/// <summary>A particle as it was born. Where it is later follows from its age, so nothing is simulated.</summary>
internal readonly record struct Particle(
    double Born, float Life, Vector3 Offset, Vector3 Velocity, float Size, Colour Colour, Vector3 Axis, float Turn,
    float Spin)
{
    /// <summary>The emitter's place at the birth.</summary>
    public Vector3 Origin { get; init; }

    public Quaternion Facing { get; init; }

    public float Scale { get; init; }

    public static Particle Draw(ParticleStyle style, Dice dice, double born)
    {
        var (offset, direction) = Leaving(style, dice);
        return new Particle(
            born,
            style.Life.Draw(dice),
            offset,
            direction * style.Speed.Draw(dice),
            style.Size.Draw(dice),
            style.Colours.Length > 0 ? dice.Pick(style.Colours) : Colour.White,
            style.Facing == ParticleFacing.Tumbling ? dice.OnSphere() : Axes.Up,
            style.Facing == ParticleFacing.Aligned ? 0 : dice.Range(0f, 360),
            style.Spin.Draw(dice) * (dice.Chance(0.5f) ? 1 : -1));
    }

    /// <param name="style">What it was drawn from.</param>
    /// <param name="age">In seconds.</param>
    /// <param name="toViewer">Turns up into the direction of the viewer.</param>
    public Matrix4x4 PlacementAt(ParticleStyle style, float age, Quaternion toViewer)
    {
        // The exact path under gravity and drag in proportion to speed; a trace of drag keeps the terms finite.
        var drag = Math.Max(style.Drag, 1e-3);
        // Speed decays as exp(−drag × age), and coasted is the integral of that: the seconds of
        // undragged flight that cover the same distance. With drag 1 and age 1, kept is 0.37 and
        // coasted 0.63, so a launch at speed 10 has gone 6.3.
        var kept = Math.Exp(-drag * age);
        var coasted = (1 - kept) / drag;
        var fallen = style.Gravity * (float)((age - coasted) / drag);
        var facing = style.Swirl == 0 ? Facing : Facing * Rotations.Euler(0, style.Swirl * age, 0);
        // Swirl turns the path about the emitter's up, but the fall is added after that rotation,
        // so it stays straight down in the world.
        var position = Origin + (facing.Rotate(Offset + Velocity * (float)coasted) + Axes.Down * fallen) * Scale;

        var size = new Vector3(Size * Scale * style.SizeOverLife.Evaluate(age / Life));
        var rotation = Rotations.Around(Axis, Turn + Spin * age);
        if (style.Facing == ParticleFacing.Velocity)
        {
            var velocity = facing.Rotate(Velocity * (float)kept) + Axes.Down * style.Gravity * (float)coasted;
            // At Size 0.1, speed 10 and Stretch 0.04 the factor is 1 + 0.4 / 0.1 = 5.
            size.Z *= 1 + velocity.Length() * style.Stretch / Math.Max(Size, 1e-3f);
            rotation = Rotations.Look(velocity);
        }
        else
        {
            rotation = (style.Facing == ParticleFacing.Camera ? toViewer : Facing) * rotation;
        }

        var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        placement.Translation = position;
        return placement;
    }

    public Colour ColourAt(ParticleStyle style, float age) =>
        style.ColourOverLife is { } colours ? Colour * colours.Evaluate(age / Life) : Colour;

    private static (Vector3 Offset, Vector3 Direction) Leaving(ParticleStyle style, Dice dice)
    {
        if (style.Shape is EmitShape.Sphere or EmitShape.Dome)
        {
            var outward = dice.OnSphere();
            if (style.Shape == EmitShape.Dome)
                outward.Y = Math.Abs(outward.Y);
            // The cube root spreads starts evenly through the volume: a draw of 0.125 lands at
            // half the radius, which encloses an eighth of the ball.
            return (outward * style.Radius * MathF.Cbrt(dice.Next()), outward);
        }

        var aim = Rotations.FromTo(Axes.Up, style.Direction);
        var spot = dice.InCircle();
        var sideways = aim.Rotate(new Vector3(spot.X, 0, spot.Y));
        if (style.Shape == EmitShape.Circle)
            return (sideways.Normalised() * style.Radius, sideways.Normalised());

        // The lean grows with the distance from the middle: at Angle 20, a spot of length 0.5
        // leaves at 10 degrees. SinCosPi counts in half turns, hence the 180.
        var (sin, cos) = float.SinCosPi(style.Angle / 180 * spot.Length());
        var offset = style.Shape == EmitShape.Box
            ? (new Vector3(dice.Next(), dice.Next(), dice.Next()) - new Vector3(0.5f)) * style.Area
            : sideways * style.Radius;
        return (offset, aim.Rotate(Axes.Up) * cos + sideways.Normalised() * sin);
    }
}
