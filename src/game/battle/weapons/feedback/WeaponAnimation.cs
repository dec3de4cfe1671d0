/*
 * Turns the events of the weapon found among its parents into animator parameters. Each enabling
 * looks the weapon up again, subscribes to it and brings the parameters into line with its present
 * state, since events raised while disabled were not heard. Disabling detaches from that same
 * weapon. With no weapon above, nothing is subscribed and the animator is left alone.
 */
namespace Parapet.Battle;

/// <summary>Tells a model's animator what the weapon above it is doing.</summary>
public sealed class WeaponAnimation : Component
{
    internal Animator anim = null!;
    internal bool anticipateFire;
    internal string reloadProperty = "Reloading";
    internal string shootProperty = "Shooting";
    internal string anticipateProperty = "Anticipating";

    private Weapon? weapon;
    private bool isPrewarming;

    private bool IsContinuous => weapon is { useContinuousShootingMode: true };

    protected override void OnEnable()
    {
        weapon = SceneObject.FindInParents<Weapon>();
        if (weapon is null)
            return;

        weapon.OnProjectileFire += Fire;
        weapon.OnCancelFire += StopFire;
        weapon.AtCooldownStart += Reload;
        weapon.AtCooldownEnd += StopReload;
        weapon.OnPrewarmFire += AnticipateFire;

        // A weapon that is put away goes on reloading, unheard.
        anim.SetBool(reloadProperty, weapon.CurrentMode == Weapon.Mode.Reload);
        // A hold cut short by disabling would otherwise leave this set, and the next anticipation
        // would be swallowed.
        isPrewarming = false;
        StopFire();
    }

    protected override void OnDisable()
    {
        if (weapon is null)
            return;

        weapon.OnProjectileFire -= Fire;
        weapon.OnCancelFire -= StopFire;
        weapon.AtCooldownStart -= Reload;
        weapon.AtCooldownEnd -= StopReload;
        weapon.OnPrewarmFire -= AnticipateFire;
    }

    private void Fire()
    {
        isPrewarming = false;
        // A continuous weapon holds a bool for the whole burst, while others set a trigger at each
        // shot, so the animator's parameter must be of the matching kind.
        if (IsContinuous)
            anim.SetBool(shootProperty, true);
        else
            anim.SetTrigger(shootProperty);
    }

    private void StopFire()
    {
        if (IsContinuous)
            anim.SetBool(shootProperty, false);
    }

    private void Reload() => anim.SetBool(reloadProperty, true);

    private void StopReload() => anim.SetBool(reloadProperty, false);

    private void AnticipateFire()
    {
        // The flag lets the trigger through once, however often the event comes, until a shot or a
        // new enabling clears it.
        if (IsContinuous || !anticipateFire || isPrewarming)
            return;
        isPrewarming = true;
        anim.SetTrigger(anticipateProperty);
    }
}
