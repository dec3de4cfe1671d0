namespace Parapet.Battle;

/// <summary>What hit tests look for on a collider's object.</summary>
public interface IDamageable
{
    /// <summary>Where hits and their effects land.</summary>
    Vector3 Center { get; }

    bool IsInvicible { get; }
}

public interface IHaveHp
{
    StatPoolValue Hp { get; }
}

/// <summary>Swallows a direct hit whole.</summary>
public interface IAbsorbDamage
{
    void Absorb(Damage damage);
}
