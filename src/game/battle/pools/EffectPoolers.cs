namespace Parapet.Battle;

/// <summary>What is left of a burning runner.</summary>
public sealed class AshEffectPooler : SingletonBasePooler<AshEffectPooler>;

/// <summary>Dust and chips where the wall is hit.</summary>
public sealed class PlayerZoneHitPooler : SingletonBasePooler<PlayerZoneHitPooler>;

/// <summary>The burst of leaves from a tree that is blown over.</summary>
public sealed class TreeBlastPooler : SingletonBasePooler<TreeBlastPooler>;

/// <summary>The mark over an enemy that is slowed down.</summary>
public sealed class SlowEffectPooler : SingletonBasePooler<SlowEffectPooler>;

/// <summary>Sparks off a shield.</summary>
public sealed class SmallShieldImpactPooler : SingletonBasePooler<SmallShieldImpactPooler>
{
    public void CreateInstance(Vector3 position, Quaternion rotation)
    {
        CreateInstance(position);
        LastCopy.Transform.Rotation = rotation;
    }
}

/// <summary>Bars that are lent to whoever needs one and follow it.</summary>
public sealed class HealthBarPooler : SingletonBasePooler<HealthBarPooler>
{
    public void CreateInstance(Vector3 position, Quaternion rotation, Transform parent)
    {
        CreateInstance(position);
        LastCopy.Transform.Rotation = rotation;
        LastCopy.Transform.SetParent(parent);
    }
}
