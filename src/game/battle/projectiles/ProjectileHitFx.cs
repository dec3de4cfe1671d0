namespace Parapet.Battle;

/// <summary>Names the particles that belong to a projectile's hit.</summary>
public sealed class ProjectileHitFx : Component
{
    internal ParticleEmitter fx = null!;
}
