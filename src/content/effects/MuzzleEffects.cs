/*
 * Builds the particle groups for each kind of weapon fire, with a new object on every call. Where
 * something must end at the given reach, its speed is the distance divided by its life, and no
 * drag is set, so the two must change together. Emitters either throw along the forward axis or
 * work along the up axis and are then pitched by 90 degrees to lie along the bore. LaserBlast
 * alone is a pooled template that plays by itself; the others are left for the caller to play.
 */
using static Parapet.Content.Fx;

namespace Parapet.Content;

/// <summary>
/// What comes out of a muzzle, in the model's own units. A weapon is held so that its bore crosses the line of sight,
/// and so whatever runs along the bore for the given reach ends on the crosshair.
/// </summary>
internal static class MuzzleEffects
{
    /// <summary>
    /// The smoke lives up to 0.55 seconds against 0.2 for the fire, so it is what remains once the
    /// flash is over. The flash is local and so stays with the muzzle as the weapon moves.
    /// </summary>
    public static SceneObject Blast(Colour accent) => Group(
        "Blast",
        Flash(accent, 4, 0.11f, isLocal: true).At(0, 0, 0.9f),
        Plume(6, [accent, .. WhiteHot], size: (0.9f, 1.5f), life: 0.2f, speed: 34),
        Plume(7, Smoke, size: (0.6f, 1.1f), life: 0.55f, speed: 20));

    /// <summary>The puff of something that is thrown more than fired.</summary>
    public static SceneObject Pop(Colour accent) => Group(
        "Pop",
        Flash(accent, 3, isLocal: true).At(0, 0, 0.6f),
        Plume(6, [accent.Lighter(0.4f), .. Smoke], size: (0.5f, 0.9f), life: 0.4f, speed: 18));

    /// <summary>
    /// A flash lives 0.05 seconds and 24 come each second, so about one shows at a time and the
    /// muzzle flickers without going dark for long. The last emitter throws out casings to the side
    /// and up from behind the muzzle; it leaves IsLocal unset, unlike the flash and the streaks.
    /// </summary>
    public static SceneObject Rattle(Colour accent, float reach) => Group(
        "Rattle",
        Emitter(new()
        {
            Mesh = FxMeshes.Flash,
            Material = Bright,
            Facing = ParticleFacing.Camera,
            Rate = 24,
            Colours = [accent],
            Size = (2, 3.2f),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.6f)),
            Life = 0.05f,
            IsLocal = true,
        }).At(0, 0, 0.5f),
        Streaks([accent, Flame[2], Colour.White], reach, rate: 30, size: 0.3f, seconds: 0.12f),
        Emitter(new()
        {
            Mesh = Mesh.Make(m => m.Prism(new(0, -1, 0), new(0, 1, 0), 0.4f, 0.4f, Coat.Tint, 5)),
            Rate = 12,
            Colours = [Palette.Gold],
            Size = 0.2f,
            SizeOverLife = Curve.Constant(1),
            Life = 0.7f,
            Shape = EmitShape.Cone,
            Direction = new(0.7f, 1, 0),
            Speed = (6, 8),
            Gravity = 30,
            Spin = 700,
        }).At(0.5f, 0.3f, -2.6f));

    /// <summary>
    /// The three streams overlap along the bore. With a reach of 20 the accent runs from 0 to 12,
    /// the bright core ends near 9, and the outer flame starts at 7.6 and runs 10 further, to 17.6.
    /// The remaining gap is partly filled by the size of the puffs.
    /// </summary>
    public static SceneObject Jet(Colour accent, float reach) => Group(
        "Jet",
        Stream(Flame, reach * 0.5f, rate: 50, size: (1.3f, 2), angle: 7).At(0, 0, reach * 0.38f),
        Stream([accent, accent.Lighter(0.2f)], reach * 0.6f, rate: 60, size: (1, 1.5f), angle: 4),
        Stream([Core(accent)], reach * 0.45f, rate: 45, size: (0.7f, 1), angle: 2).At(-0.05f, 0.15f, -0.2f));

    /// <summary>
    /// Each Ray copy lives 0.03 seconds and a new one comes every 1/60, about 0.017, so copies
    /// overlap and the beam looks unbroken; a rate below about 34 would leave gaps. The rings cover
    /// the reach in their life of 0.3 seconds, with about four in flight. They move along the
    /// emitter's up axis, so the pitch of 90 is what sends them down the bore.
    /// </summary>
    public static SceneObject Beam(Colour accent, float reach) => Group(
        "Beam",
        Ray(Colour.White, Bright, reach, radius: 0.14f),
        Ray(accent.WithAlpha(0.3f), Sheer, reach, radius: 0.3f),
        Emitter(new()
        {
            Mesh = FxMeshes.Flash,
            Material = Bright,
            Facing = ParticleFacing.Camera,
            Rate = 30,
            Colours = [accent],
            Size = (1.5f, 2.1f),
            SizeOverLife = Curve.Constant(1),
            Life = 0.05f,
            IsLocal = true,
        }),
        Emitter(new()
        {
            Mesh = ParticleMeshes.Ring,
            Material = Bright,
            Facing = ParticleFacing.Upright,
            Rate = 14,
            Colours = [accent],
            Size = 1.5f,
            SizeOverLife = Curve.Linear((0, 1), (1, 0.3f)),
            Life = 0.3f,
            Shape = EmitShape.Cone,
            Angle = 0,
            Speed = reach / 0.3f,
            IsLocal = true,
        }).Turned(pitch: 90));

    /// <summary>
    /// Only the balloons follow the reach: they cross it in their 0.35 seconds, about five at a
    /// time. The confetti ignores it, as drag 3 stops even the fastest within 20 / 3, or about 7
    /// units.
    /// </summary>
    public static SceneObject Party(float reach) => Group(
        "Party",
        Emitter(new()
        {
            Mesh = OddityLooks.Balloon,
            Facing = ParticleFacing.Upright,
            Rate = 14,
            Colours = OddityLooks.Party,
            Size = (0.9f, 1.2f),
            SizeOverLife = Lingering,
            Life = 0.35f,
            Shape = EmitShape.Cone,
            Direction = Axes.Forward,
            Angle = 2,
            Speed = reach / 0.35f,
            IsLocal = true,
        }),
        Emitter(new()
        {
            Mesh = ParticleMeshes.Confetti,
            Rate = 50,
            Colours = OddityLooks.Party,
            Size = 0.32f,
            Life = (0.4f, 0.8f),
            Shape = EmitShape.Cone,
            Direction = Axes.Forward,
            Angle = 30,
            Speed = (8, 20),
            Drag = 3,
            Gravity = 6,
            Spin = 500,
            IsLocal = true,
        }));

    /// <summary>Sparks that fizz while the shot is held back.</summary>
    public static SceneObject Fizz(Colour accent) => Emitter(new()
    {
        Mesh = ParticleMeshes.Twinkle,
        Material = Bright,
        Facing = ParticleFacing.Camera,
        Rate = 26,
        Colours = [accent, Colour.White],
        Size = (0.25f, 0.5f),
        Life = 0.3f,
        Radius = 0.5f,
        Speed = (1.5f, 3),
        IsLocal = true,
    });

    /// <summary>The flare where a beam lands. Unlike the rest it is in the field's units.</summary>
    public static SceneObject LaserBlast(Colour accent) => Pooled("Laser blast", Level(
        Flash(accent, 6.5f, 0.12f).At(0, 0.4f, -2),
        Billow(2, [accent, accent.Lighter(0.5f)], (1.2f, 2), reach: 1.3f, life: (0.25f, 0.4f), rise: 6),
        Sparks(5, [accent, Colour.White], size: 0.35f, speed: 26, life: 0.4f)));

    /// <summary>A warm flame is yellow at heart, and a blue one white.</summary>
    private static Colour Core(Colour flame) => flame.R > flame.B ? WhiteHot[0] : flame.Lighter(0.8f);

    /// <summary>
    /// Drag, not reach, sets the length here: speed 34 against drag 7 carries a puff less than 5
    /// units. The slowest puffs start at 35 percent of the speed, which fills the space between
    /// muzzle and tip. Negative gravity makes them drift upwards as they slow.
    /// </summary>
    private static SceneObject Plume(int count, Colour[] colours, Spread size, float life, float speed) => Emitter(new()
    {
        Burst = count,
        Colours = colours,
        Size = size,
        Life = (0.7f * life, life),
        Shape = EmitShape.Cone,
        Direction = Axes.Forward,
        Angle = 28,
        Speed = (0.35f * speed, speed),
        Drag = 7,
        Gravity = -7,
        IsLocal = true,
    });

    /// <summary>
    /// The emitter sits 2 units ahead of the muzzle, so a streak has only reach - 2 left to cover.
    /// With a reach of 20 and 0.12 seconds that is 18 / 0.12 = 150 units a second. The reach must
    /// be more than 2, or the speed is zero or points backwards.
    /// </summary>
    private static SceneObject Streaks(Colour[] colours, float reach, float rate, float size, float seconds) =>
        Emitter(new()
        {
            Mesh = ParticleMeshes.Spark,
            Material = Bright,
            Facing = ParticleFacing.Velocity,
            Rate = rate,
            Colours = colours,
            Size = size,
            SizeOverLife = Curve.Constant(1),
            Stretch = seconds / 4,
            Life = seconds,
            Shape = EmitShape.Cone,
            Direction = Axes.Forward,
            Angle = 1,
            Speed = (reach - 2) / seconds,
            IsLocal = true,
        }).At(0, 0, 2);

    /// <summary>
    /// The speed comes from the fixed life of 0.3 seconds: a reach of 12 gives 40 units a second.
    /// Change that life in both places or the stream ends short of its reach or beyond it. Puffs
    /// swell until 0.6 of the way and shrink towards the end.
    /// </summary>
    private static SceneObject Stream(Colour[] colours, float reach, float rate, Spread size, float angle) =>
        Emitter(new()
        {
            Rate = rate,
            Colours = colours,
            Size = size,
            SizeOverLife = Curve.Linear((0, 0.3f), (0.6f, 1), (0.85f, 0.9f), (1, 0.2f)),
            Life = 0.3f,
            Shape = EmitShape.Cone,
            Direction = Axes.Forward,
            Angle = angle,
            Speed = reach / 0.3f,
            IsLocal = true,
        });

    /// <summary>Short-lived copies of the whole beam, one after another, so that it ends with the emitter.</summary>
    private static SceneObject Ray(Colour colour, Material material, float reach, float radius) => Emitter(new()
    {
        Mesh = Mesh.Make(m => m.Tube(default, Axes.Up * reach, radius, radius, Coat.Tint, 5)),
        Material = material,
        Facing = ParticleFacing.Upright,
        Rate = 60,
        Colours = [colour],
        SizeOverLife = Curve.Constant(1),
        Life = 0.03f,
        IsLocal = true,
    }).Turned(pitch: 90);
}
