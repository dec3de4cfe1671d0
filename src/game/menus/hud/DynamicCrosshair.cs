/*
 * Ties the crosshair's pulse to the player's shots. OnEnable subscribes Pulse to the available
 * weapons and keeps them in _followed, so that OnDisable can unsubscribe without asking for a
 * player who may be gone. UpdateCrosshair works apart from this and touches only the picture and
 * its colour.
 */
namespace Parapet.Screens;

/// <summary>Pulses at each shot of the weapons that the player had when it was enabled.</summary>
public sealed class DynamicCrosshair : Behaviour
{
    internal Image crosshair = null!;
    internal float pulseScale = 1.1f;
    internal float pulseDuration = 0.1f;

    private Weapon[] _followed = [];
    private Tween? pulseTween;

    public Sprite? defaultCrosshair { get; private set; }

    private static PlayerWeapon? playerWeapon => GamePlayerHandler.Instance?.playerWeapon;

    /// <summary>With no sprite the crosshair is hidden.</summary>
    public void UpdateCrosshair(Sprite? sprite, Colour? color = null)
    {
        // A null sprite keeps the old picture, and only the alpha below hides it.
        crosshair.Sprite = sprite ?? crosshair.Sprite;
        // Any alpha in the given colour is overwritten with 0 or 1.
        crosshair.Colour = (color ?? crosshair.Colour).WithAlpha(sprite is null ? 0 : 1);
    }

    public void Pulse()
    {
        // Shots during a running pulse are dropped, so rapid fire does not keep restarting it.
        if (pulseTween is { IsPlaying: true })
            return;
        // Two yoyo loops grow the crosshair and bring it back to its normal size.
        pulseTween = Transform.TweenScale(new Vector3(pulseScale), pulseDuration)
            .From(Vector3.One)
            .Looping(2, LoopMode.Yoyo);
    }

    /// <summary>
    /// Taken on waking, before a later UpdateCrosshair can replace the designed sprite.
    /// </summary>
    protected override void Wake() => defaultCrosshair = crosshair.Sprite;

    protected override void OnEnable()
    {
        _followed = playerWeapon?.GetAvailableWeapons() ?? [];
        foreach (var weapon in _followed)
            weapon.OnProjectileFire += Pulse;
    }

    protected override void OnDisable()
    {
        foreach (var weapon in _followed)
            weapon.OnProjectileFire -= Pulse;
        _followed = [];
    }
}
