/*
 * Places a skin's model before the eye and fits it with its effects and animation. Held builds the
 * model, puts flash and fizz at the muzzle, then turns and shrinks the whole. Hold, Bore and Scale
 * are shared with Barrel, so shots leave from where the model is seen.
 */
namespace Parapet.Content;

/// <summary>A skin as the player holds it: low on the right, with its bore crossing the line of sight.</summary>
internal static class WeaponViews
{
    private const float Scale = 0.22f;

    private static readonly Vector3 Hold = new(0.4f, -0.72f, 2.8f);
    /// <summary>
    /// From the grip to a point 6.4 straight ahead of the eye: (-0.4, 0.72, 3.6). It reads Hold,
    /// which must therefore be declared first.
    /// </summary>
    private static readonly Vector3 Bore = new Vector3(0, 0, 6.4f) - Hold;

    /// <summary>Where shots start, from the eye.</summary>
    public static Vector3 Barrel => Hold + Bore.Normalised() * 1.85f * Scale;

    /// <summary>The bare model, for portraits and previews.</summary>
    public static SceneObject Model(WeaponLook look) => new SceneObject("Body", new MeshRenderer(look.Body))
        .Holding(Part("Rotor", look.Rotor)).Holding(Part("Load", look.Load));

    public static WeaponSkinObject Held(WeaponDesign design, WeaponSkin skin, WeaponLook look)
    {
        // In the model's own units, because the flash is scaled with the view: 3.69 / 0.22 is
        // about 16.8, less the muzzle's offset.
        var reach = Bore.Length() / Scale - look.Muzzle;
        var muzzle = design.Flash(look.Accent, reach).At(0, 0, look.Muzzle);
        var warming = MuzzleEffects.Fizz(look.Accent).At(0, 0, look.Muzzle);
        var animator = new Animator { Machine = design.IsContinuous ? WeaponMotion.WhileHeld : WeaponMotion.OnRelease };
        var view = new SceneObject(
            skin.ToString(),
            new WeaponSkinObject
            {
                skin = skin,
                muzzleParticles = [muzzle.Get<ParticleEmitter>()],
                warmingParticles = [warming.Get<ParticleEmitter>()],
            },
            animator,
            new WeaponAnimation { anim = animator, anticipateFire = true });
        // The model must be in place before the rotor is looked up by name below; a look without
        // one yields null there.
        view.Holding(Model(look), new SceneObject("Stand", new MeshRenderer(Gunsmith.Stand)), muzzle, warming);

        // Only a gatling's rotor waits for the trigger.
        if (design.Type == WeaponType.Gatling)
            view.Add(new RotateGatling { anim = animator });
        else
            view.FindByName("Rotor")?.Add(new Spinner { spinAxis = Axes.Forward, DesiredSpeed = 110 });

        view.Transform.LocalRotation = Rotations.Look(Bore);
        return view.At(Hold).Scaled(Scale).AsTemplate<WeaponSkinObject>();
    }

    private static SceneObject[] Part(string name, Mesh? mesh) =>
        mesh is null ? [] : [new(name, new MeshRenderer(mesh))];
}
