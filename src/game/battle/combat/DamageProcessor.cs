namespace Parapet.Battle;

/// <summary>The one damage rule. There is no armour and no resistance.</summary>
public static class DamageProcessor
{
    public static void ProcessDamage(Damage damage, object? victim)
    {
        if (victim is IDamageable { IsInvicible: false } and IHaveHp mortal)
            mortal.Hp.Damage(damage);
    }

    /// <summary>A report of one hit.</summary>
    public sealed class DamageResult
    {
        public bool isVictimInvicible;
        public StatModificationResult? hpResult;
        public StatModificationResult? shieldResult;

        public bool hasDamageHp => hpResult?.ActualChange > 0;

        public bool hasDamageShield => shieldResult?.ActualChange > 0;
    }
}
