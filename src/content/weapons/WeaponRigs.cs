/*
 * Turns a design into a weapon template. Build picks a factory by type; the factory makes the
 * Weapon and its Firing and hands them to Rig, which hangs them on one root with a barrel, a view
 * and their pools. Aimed or Lobbed then sets how the weapon points, and Sounding gives it a voice.
 * Lobbed writes to the barrel and view that Rig made, so Rig has to come first. Build ends by
 * filling in what the design holds and marking the root as a template.
 */
using static Parapet.Battle.Damage.DamageType;

namespace Parapet.Content;

/// <summary>The working parts of each weapon: how its shots are resolved, how it is aimed and how it sounds.</summary>
internal static class WeaponRigs
{
    /// <summary>
    /// Used for the splash, the burning area and the picture of the flames alike, so that what
    /// burns is what is seen to burn.
    /// </summary>
    private const float FlameRadius = 3.1f;
    private const float FlameSeconds = 2.4f;
    private const float HoleSeconds = 4;
    /// <summary>
    /// Only the aiming preview reads this. The real spread comes from angleDispersion in Bow, so a
    /// change to one calls for a look at the other.
    /// </summary>
    private const float VolleyRadius = 9;

    /// <summary>
    /// How fast shells are thrown, and by how many degrees above the line of sight to come down on it.
    /// </summary>
    private static readonly (float Speed, float Loft) Lob = (80, 5.5f);
    /// <summary>
    /// A fifth slower than Lob, so a shell drops further on its way to the same spot and needs 8
    /// degrees of loft in place of 5.5.
    /// </summary>
    private static readonly (float Speed, float Loft) HighLob = (64, 8);

    public static Weapon Build(WeaponDesign design)
    {
        // There is no default arm, so a weapon type without a line here throws when it is built.
        var weapon = design.Type switch
        {
            WeaponType.Cannon => Cannon().Aimed(Sights.Cannon).Sounding(WeaponSounds.Cannon),
            WeaponType.Gatling => Gatling().Aimed(Sights.Gatling).Sounding(WeaponSounds.Gatling),
            WeaponType.Nuke => Thrower(shots: 4)
                .Lobbed(HighLob, Sights.Arc(Palette.Orange, Shots.NukeRadius, ticks: 3)).Sounding(WeaponSounds.Launch),
            WeaponType.FlameThrower => FlameThrower().Aimed(Sights.Flame).Sounding(WeaponSounds.Flame),
            WeaponType.AirBombing => Rig(new AirstrikeWeapon(), new AirStrikeFiring(), AirRaid.MostBombs)
                .Aimed(Sights.Plane).Sounding(WeaponSounds.Radio),
            WeaponType.Laser => Laser().Aimed(Sights.Laser).Sounding(WeaponSounds.Laser),
            WeaponType.Bow => Bow()
                .Lobbed(HighLob, Sights.Arc(Palette.Sky, VolleyRadius, ticks: 4)).Sounding(WeaponSounds.Bow),
            WeaponType.GrenadeLauncher => Thrower(shots: 12)
                .Lobbed(Lob, Sights.Arc(Palette.Violet, Shots.GrenadeRadius, ticks: 8)).Sounding(WeaponSounds.Grenade),
            WeaponType.TrapGun => Thrower(shots: 30)
                .Lobbed(Lob, Sights.Arc(Palette.Blue, Shots.TrapRadius, ticks: 6)).Sounding(WeaponSounds.Trap),
            WeaponType.Zombinator => Thrower(shots: 8)
                .Lobbed(Lob, Sights.Arc(Palette.Green, Shots.GasRadius, ticks: 5)).Sounding(WeaponSounds.Gloop),
            WeaponType.BalloonGun => Rig(new(), HitScan(new(), Damage.DamageType.Balloon, radius: 3.4f))
                .Aimed(Sights.Balloon).Sounding(WeaponSounds.Squeak),
            WeaponType.BlackHoleGun => BlackHoleGun().Aimed(Sights.Spiral).Sounding(WeaponSounds.Warp),
        };

        weapon.type = design.Type;
        weapon.useContinuousShootingMode = design.IsContinuous;
        weapon.minDelayBetweenShots = design.SecondsBetweenShots;
        (weapon.recoilDelta, weapon.recoilDuration) = design.IsContinuous ? (-0.035f, 0.04f) : (-0.2f, 0.11f);
        weapon.defaultSkinTemplate = Armoury.SkinTemplate(design.FirstSkin);
        // The flamethrower, laser and balloon gun get no pool from Rig, so the assignment is
        // skipped and Armoury.Projectile is not even called for them. Their rows in the table give
        // no Shot. A weapon with a pool needs a Shot in its row, which is what the null-forgiving
        // mark counts on.
        weapon._firer._projectilePooler?.template = Armoury.Projectile(design.FirstSkin)!;
        weapon.SceneObject.Name = design.Title;
        return weapon.SceneObject.With(new WeaponHaptics { type = design.Type }).AsTemplate<Weapon>();
    }

    private static Weapon Cannon() => Rig(
        new() { velocity = 420 },
        HitScan(new() { _bigSplash = true }, Physic, radius: 6.8f, ExplosionImpactType.Fireball),
        shots: 6);

    /// <summary>
    /// At 0.05 seconds between shots, ten tracers cover half a second of fire before the first is
    /// wanted again.
    /// </summary>
    private static Weapon Gatling() =>
        Rig(new() { velocity = 500 }, HitScan(new(), Physic, radius: 2, ExplosionImpactType.Bullet), shots: 10);

    /// <summary>
    /// The weapons built on this differ here only in pool size: their speed comes from Lobbed and
    /// their projectile from the first skin, in Build.
    /// </summary>
    private static Weapon Thrower(int shots) => Rig(new(), new BalisticFiring(), shots);

    /// <summary>
    /// With eight arrows to a volley, a pool of 56 holds seven volleys. A magazine at the last
    /// level has 5, or 40 arrows.
    /// </summary>
    private static Weapon Bow() => Rig(
        new PatternWeapon { customPattern = new() { count = 8 }, angleDispersion = 3 },
        new BalisticFiring(),
        shots: 56);

    private static Weapon FlameThrower()
    {
        var flames = FieldEffects.BurningGround(FlameRadius, FlameSeconds);
        // Every fourth shot lays an area, which at 0.045 seconds a shot is one each 0.18 seconds.
        // An area lasts 2.4 seconds, so about 13.3 burn at once, and 14 are enough. A faster rate
        // or a longer burn needs a larger count.
        var fires = Areas(Shots.Area(Fire, FlameRadius, height: 2 * FlameRadius, flames), count: 14, FlameSeconds);
        var firing = new FlamethrowerFiring
        {
            _damage = new() { Type = Fire },
            _splashRadius = FlameRadius,
            _createAreaEveryNShot = 4,
            _fireAreaPooler = fires,
        };
        return Rig(new(), firing, shots: 0, fires);
    }

    private static Weapon Laser()
    {
        // Initialisers run from top to bottom, so the red flare is there by the time the blast
        // pool takes it as its template.
        var firing = new LaserFiring
        {
            _redLaserFx = Flare(WeaponSkin.LaserBase).Into(out var red),
            _blueLaserFx = Flare(WeaponSkin.Laser01),
            _ultimateLaserFx = Flare(WeaponSkin.Laser02),
            _blastFxPooler = new() { template = red, poolSize = 10, _parentAtSceneRoot = true },
        };
        return Rig(new(), HitScan(firing, Physic, radius: 2.1f), shots: 0, firing._blastFxPooler);

        static SceneObject Flare(WeaponSkin skin) => MuzzleEffects.LaserBlast(Armoury.Look(skin).Accent);
    }

    /// <summary>
    /// There is one hole, so there is one area: it moves with the hole and leaves no unseen pit behind.
    /// </summary>
    private static Weapon BlackHoleGun()
    {
        var roar = WeaponSounds.Heard(WeaponSounds.Vortex);
        var pull = Shots.Area(Damage.DamageType.BlackHole, BlackHole.Radius - 1, height: 60, roar);
        var pit = Areas(pull, count: 1, HoleSeconds);
        var firing = new BlackHoleFiring { _damage = new(), _fireAreaPooler = pit, _blackHoleDuration = HoleSeconds };
        return Rig(new() { velocity = 420 }, firing, shots: 3, pit);
    }

    private static RaycastFiring HitScan(
        RaycastFiring firing, Damage.DamageType type, float radius,
        ExplosionImpactType burst = ExplosionImpactType.None)
    {
        (firing._damage, firing._splashRadius) = (new Damage { Type = type }, radius);
        // Other damage types get no impact, and a burst passed with them is ignored. The laser is
        // Physic but names no burst, so it still gets an impact, of kind None.
        if (type == Physic)
            firing._impact = Shots.Impact(burst, radius);
        return firing;
    }

    /// <summary>
    /// Areas are parented at the scene root, so a patch of fire stays where it was laid while the
    /// weapon turns with the aim.
    /// </summary>
    private static DamagingAreaPooler Areas(SceneObject template, int count, float seconds) =>
        new() { template = template, poolSize = count, _lifeTime = seconds, _parentAtSceneRoot = true };

    /// <param name="weapon">Gets an object of its own, whose view is hidden until the weapon is selected.</param>
    /// <param name="firing">Resolves its shots.</param>
    /// <param name="shots">How many projectiles can be about at once.</param>
    /// <param name="pools">Whatever else the firing kind needs.</param>
    private static Weapon Rig(Weapon weapon, Firing firing, int shots = 0, params Component[] pools)
    {
        var root = new SceneObject("Weapon", weapon, firing).With(pools).Holding(
            new SceneObject("Barrel").At(WeaponViews.Barrel).Into(out var barrel),
            new SceneObject("View").Inactive().Into(out var view));
        // Without shots the pooler is left unset, and Build tests for that.
        if (shots > 0)
            firing._projectilePooler = root.Add(new ProjectilePooler { poolSize = shots, _parentAtSceneRoot = true });
        (weapon._firer, weapon.barrelOrigin) = (firing, barrel.Transform);
        (weapon.weaponGraphics, weapon.recoilPivot) = (view, view.Transform);
        return weapon;
    }

    private static Weapon Aimed(this Weapon weapon, Sprite crosshair)
    {
        weapon.crosshair = crosshair;
        return weapon;
    }

    /// <summary>
    /// The barrel is tilted up by the loft, so the crosshair must not set the direction, or the
    /// tilt would be lost. The preview must carry both a Trajectory and a TrajectoryDisplay. It
    /// hangs under the view, so it is hidden along with the weapon.
    /// </summary>
    private static Weapon Lobbed(this Weapon weapon, (float Speed, float Loft) lob, SceneObject preview)
    {
        (weapon.velocity, weapon.useCrosshHairForDirection) = (lob.Speed, false);
        weapon.barrelOrigin.SceneObject.Turned(pitch: -lob.Loft);
        weapon.weaponGraphics!.Holding(preview);
        weapon.SceneObject.Add(new WeaponTrajectory
        {
            trajectory = preview.Get<Trajectory>(),
            display = preview.Get<TrajectoryDisplay>(),
        });
        return weapon;
    }

    /// <summary>A loop is faded in and out with the burst; anything else sounds for each shot.</summary>
    private static Weapon Sounding(this Weapon weapon, SoundData sound)
    {
        // A looping sound returns early and leaves fireSound unset, so that it is not also played
        // for each shot.
        if (sound.Loop)
        {
            weapon.SceneObject.Add(new ContinuousWeaponSound { weapon = weapon, sound = sound });
            return weapon;
        }

        weapon.SceneObject.Holding(WeaponSounds.Voice(sound).Into(out var voice));
        weapon.fireSound = voice.Get<Sound>();
        return weapon;
    }
}
