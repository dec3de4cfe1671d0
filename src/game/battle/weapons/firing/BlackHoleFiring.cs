/*
 * Replaces the inherited splash with a damaging area and a hole in the level's terrain, both at
 * the point hit; a miss or a collider tagged as mountain gives neither.
 */
namespace Parapet.Battle;

/// <summary>Opens the ground where the ray lands. Shields do not stop it.</summary>
public sealed class BlackHoleFiring : RaycastFiring
{
    internal DamagingAreaPooler _fireAreaPooler = null!;
    internal float _blackHoleDuration = 10;

    private DamagingArea? _lastDamagingAreaCreated;

    protected override void FireSplash(Vector3 origin, Vector3 aimDirection)
    {
        _fireRay = new Ray(origin, aimDirection);
        if (!Hits(_firingLayer) || _raycastHit.Collider.Find<MountainTag>() is not null)
            return;

        _lastDamagingAreaCreated = _fireAreaPooler.CreateAreaInstance(_raycastHit.Point, Quaternion.Identity);
        Arm(_lastDamagingAreaCreated);

        var terrain = LevelController.Instance.CurrentLD.BlackHoleTerrain;
        terrain.SetPosition(_raycastHit.Point);
        terrain.OpenHole();
        // Restarts the countdown even if the hole was already open: with 10 seconds, a second shot
        // at 4 closes it at 14.
        terrain.CloseHole(_blackHoleDuration);
    }
}
