namespace Parapet.Battle;

/// <summary>A hit that a damaging trigger has applied.</summary>
public readonly record struct DamageHit(Collider HitCollider, Damage DamageInflicted);
