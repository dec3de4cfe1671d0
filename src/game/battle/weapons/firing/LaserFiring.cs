/*
 * Adds a coloured blast to the inherited hit-scan. The weapon's skin event picks the effect and
 * fills the blast pool from it, and each splash then takes one instance, turned along the surface
 * normal. A shot taken by a shield never reaches the splash, so it shows no blast.
 */
namespace Parapet.Battle;

/// <summary>A hit-scan whose hits flare in the colour of the weapon's skin.</summary>
public sealed class LaserFiring : RaycastFiring
{
    internal SimpleFxPooler _blastFxPooler = null!;
    internal SceneObject _redLaserFx = null!;
    internal SceneObject _blueLaserFx = null!;
    internal SceneObject _ultimateLaserFx = null!;

    protected override void OnEnable() => Get<Weapon>().SkinChanged += LoadBlast;

    protected override void OnDisable() => Get<Weapon>().SkinChanged -= LoadBlast;

    protected override void SplashFeedbacks(Vector3 position, Vector3 normal, int layer)
    {
        base.SplashFeedbacks(position, normal, layer);
        _blastFxPooler.CreateInstance(position, Rotations.Look(normal));
    }

    private void LoadBlast(WeaponSkinObject model)
    {
        var blast = model.Skin switch
        {
            WeaponSkin.LaserBase => _redLaserFx,
            WeaponSkin.Laser01 => _blueLaserFx,
            WeaponSkin.Laser02 => _ultimateLaserFx,
            _ => null,
        };
        // A skin other than the laser's three leaves the pool as it was.
        if (blast is not null)
            _blastFxPooler.PrewarmFrom(blast);
    }
}
