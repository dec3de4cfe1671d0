namespace Menus;

/// <summary>Follows the kills of the level, from the count at which it appears.</summary>
public abstract class KillDisplayMenu : Menu
{
    internal Label? killCount;

    /// <summary>Says that the shots hit twice as hard, for as long as the battle's damage bonus lasts.</summary>
    internal SceneObject? damageBonusBadge;

    private PlayerStats? _stats;

    /// <summary>Runs for every kill, so it must make no string.</summary>
    public abstract void UpdateKillCount(int count);

    protected override void OnEnable()
    {
        UpdateKillCount(KillCounter.KillCount);
        KillCounter.KillUpdated += UpdateKillCount;
        _stats = GamePlayerHandler.Instance is { IsDestroyed: false } player ? player.stats : null;
        _stats?.GlobalDamageChanged += ShowDamageBonus;
        ShowDamageBonus(_stats?.GlobalDamageMultiplier ?? 1);
    }

    protected override void OnDisable()
    {
        KillCounter.KillUpdated -= UpdateKillCount;
        _stats?.GlobalDamageChanged -= ShowDamageBonus;
        _stats = null;
    }

    private void ShowDamageBonus(int multiplier) => damageBonusBadge?.SetActive(multiplier > 1);
}
