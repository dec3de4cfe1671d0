namespace Menus;

/// <summary>The endless run's kill counter, with the record as it stood when the run began.</summary>
public sealed class EndlessKillCountMenu : KillDisplayMenu
{
    internal Label? bestkillCount;
    internal Animator? anim;

    public override void UpdateKillCount(int count)
    {
        killCount?.SetNumber(count);
        anim?.SetTrigger("kill");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        bestkillCount?.Text = $"BEST {GameSave.EndlessModeSave.bestOverhaulScore.killCount}";
    }
}
