namespace Menus;

/// <summary>Follows the kills of the level, from the count at which it appears.</summary>
public abstract class KillDisplayMenu : Menu
{
    internal Label? killCount;

    /// <summary>Runs for every kill, so it must make no string.</summary>
    public abstract void UpdateKillCount(int count);

    protected override void OnEnable()
    {
        UpdateKillCount(KillCounter.KillCount);
        KillCounter.KillUpdated += UpdateKillCount;
    }

    protected override void OnDisable() => KillCounter.KillUpdated -= UpdateKillCount;
}
