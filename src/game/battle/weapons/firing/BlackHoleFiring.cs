namespace Parapet.Battle;

/// <summary>Opens the ground where the ray lands. Shields do not stop it.</summary>
public sealed class BlackHoleFiring : RaycastFiring
{
    internal DamagingAreaPooler _fireAreaPooler = null!;
    internal float _blackHoleDuration = 10;

    protected override void FireSplash(Vector3 origin, Vector3 aimDirection)
    {
        if (!Physics.Raycast(new Ray(origin, aimDirection), out var hit, Range, FiringLayer)
            || hit.Collider.Find<MountainTag>() is not null)
        {
            return;
        }

        Arm(_fireAreaPooler.CreateAreaInstance(hit.Point, Quaternion.Identity));

        var terrain = LevelController.Instance.CurrentLD.BlackHoleTerrain;
        terrain.SetPosition(hit.Point);
        terrain.OpenHole();
        terrain.CloseHole(_blackHoleDuration);
    }
}
