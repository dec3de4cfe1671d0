namespace Parapet.Battle;

/// <summary>Rolls on after it has landed, and bowls over whoever is in the way.</summary>
public sealed class Canonball : PhysicProjectile
{
    public Canonball() => _dragOnGround = 0.5f;
}
