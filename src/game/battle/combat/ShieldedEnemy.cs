namespace Parapet.Battle;

/// <summary>Marks an enemy that walks behind a shield.</summary>
public sealed class ShieldedEnemy : Behaviour
{
    internal Shield shield = null!;

    public Shield GetShield() => shield;
}
