/*
 * Builds two animation machines, one for weapons that fire on release and one for those that fire
 * while held; WeaponViews.Held picks between them by IsContinuous. Each is built once and shared
 * by the weapons of its kind, and both use the same Idle and Reload clips. Conditions such as
 * "Shooting" and "Reloading" are matched by string, so a renamed one must also change wherever the
 * Animator is driven.
 */
namespace Parapet.Content;

/// <summary>How a weapon moves in the player's hands. The clips act on the parts "Body", "Load" and "Rotor".</summary>
internal static class WeaponMotion
{
    private const float Snap = 0.02f;

    /// <summary>
    /// Must stay above the two machines, as must Reload: static initialisers run in textual order,
    /// and a machine built earlier would be handed null.
    /// </summary>
    private static readonly AnimationClip Idle = new AnimationClip("Idle", 3) { Loops = true }
        .Move("Body", (0, default), (1.5f, new(0, 0.07f, 0)), (3, default));

    private static readonly AnimationClip Reload = new AnimationClip("Reload", 0.9f) { Loops = true }
        .Move("Body", (0, new(0, 0, -0.1f)), (0.45f, new(0, -0.08f, -0.25f)), (0.9f, new(0, 0, -0.1f)))
        .Turn("Body", (0, new(-14, 5, -8)), (0.45f, new(-17, 5, -3)), (0.9f, new(-14, 5, -8)))
        .Scale("Load", (0, 0));

    /// <summary>Hunches while the finger is down, and bucks when it lifts.</summary>
    public static AnimationMachine OnRelease { get; } = BuildOnRelease();

    /// <summary>Shudders for as long as it fires.</summary>
    public static AnimationMachine WhileHeld { get; } = BuildWhileHeld();

    private static AnimationMachine BuildOnRelease()
    {
        var hunch = new AnimationClip("Anticipate", 0.25f)
            .Stretch("Body", (0, Vector3.One), (0.25f, new(1.06f, 1.06f, 0.92f)))
            .Move("Load", (0, default), (0.25f, new(0, 0, -0.25f)));
        // The kick peaks at -11 degrees after 0.06 seconds, overshoots to 2 and settles. The load
        // has just been shot, so it stays at nothing until 0.28 and then grows back.
        var buck = new AnimationClip("Shoot", 0.42f)
            .Turn("Body", Axes.Right, (0, 0), (0.06f, -11), (0.26f, 2), (0.42f, 0))
            .Stretch("Body", (0, new(0.92f, 0.92f, 1.15f)), (0.1f, new(1.1f, 1.1f, 0.88f)), (0.3f, Vector3.One))
            .Scale("Load", (0, 0), (0.28f, 0), (0.42f, 1));
        return new AnimationMachine(Idle, hunch, buck, Reload)
            .Go(null, buck, Snap, If.Trigger("Shooting"))
            .Go(buck, Reload, 0.3f, If.True("Reloading"))
            .GoFromAny(hunch, If.Trigger("Anticipating"), If.False("Reloading"))
            .Go(buck, Idle, If.Ended)
            .Go(Idle, Reload, If.True("Reloading"))
            .Go(hunch, Reload, If.True("Reloading"))
            .Go(Reload, Idle, 0.15f, If.False("Reloading"));
    }

    private static AnimationMachine BuildWhileHeld()
    {
        var shudder = new AnimationClip("Shoot", 0.12f) { Loops = true }
            .Move("Body", (0, new(0.025f, 0, 0)), (0.04f, new(-0.02f, 0.03f, 0)), (0.08f, new(0, -0.025f, 0)),
                (0.12f, new(0.025f, 0, 0)));
        var still = new AnimationClip("Still");
        // Linear easing keeps the speed even across the seam of the loop, at 360 degrees in 0.36
        // seconds.
        var spin = new AnimationClip("Spin", 0.36f) { Loops = true }
            .Turn("Rotor", Ease.Linear, (0, default), (0.36f, new(0, 0, 360)));
        // The shudder has no way straight to Reload: "Shooting" must turn false first, which leads
        // through Idle. The rotor has a layer to itself, so it can turn or stand still whatever
        // the body is doing.
        return new AnimationMachine(Idle, shudder, Reload)
            .Go(Idle, Reload, 0.2f, If.True("Reloading"))
            .Go(Idle, shudder, Snap, If.True("Shooting"))
            .Go(shudder, Idle, Snap, If.False("Shooting"))
            .Go(Reload, Idle, If.False("Reloading"))
            .Layer(1, still, spin)
            .Go(still, spin, 0, If.True("rotate"))
            .Go(spin, still, 0, If.False("rotate"));
    }
}
