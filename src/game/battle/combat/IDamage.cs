namespace Parapet.Battle;

/// <summary>Something that carries a damage record to its victims.</summary>
public interface IDamage
{
    Damage Damage { get; }
}

public interface IDamageHp : IDamage;

public interface IDamageShield : IDamage;
