/*
 * Picks a bonus at each show and raises OnApply with it once the video has been watched. The press
 * pauses the battle, so both outcomes have to resume it: ContinueCounting after a failed video and
 * ApplyBonus after a watched one. The button and the countdown come from the base class.
 */
namespace Menus;

/// <summary>Offers one battle bonus in mid-battle, never the same one twice running.</summary>
public sealed class BattleBonusRvMenu : CountdownOfferMenu
{
    private const float MIN_HEALTH_TO_HEAL = 50;

    internal BattleBonusInfo[] battleBonuses = [];
    internal Image bonusIcon = null!;
    internal Label bonusText = null!;

    public event Action<BattleBonusGenerator.EBattleBonus>? OnApply;

    public BattleBonusInfo? battleBonus { get; private set; }

    protected override RewardVideoType Placement => RewardVideoType.BattleBonus;

    protected override bool IsOnOffer => Advertisement.instance is { IsRewardedVideoAvailable: true };

    private static LevelController levelController => LevelController.Instance;

    /// <summary>With no other candidate the last offer stands.</summary>
    public void RollBattleBonus()
    {
        var wall = GameSave.HealthFor(levelController.isInfiniteMode);
        var needsHealing = wall.GetHealthPercentage() < MIN_HEALTH_TO_HEAL;
        // Leaves out the previous offer, and the full heal unless the wall is below 50 percent. If
        // the last offer was A, the only other one is FullHeal and the wall is at 80, nothing
        // remains and A stays.
        var candidates = Array.FindAll(battleBonuses, offer =>
            offer != battleBonus && (needsHealing || offer.BattleBonus != BattleBonusGenerator.EBattleBonus.FullHeal));
        if (candidates.Length > 0)
            battleBonus = Dice.Game.Pick(candidates);
        RefreshBonus();
    }

    public void RefreshBonus()
    {
        if (battleBonus is null)
            return;
        bonusIcon.Sprite = battleBonus.Icon;
        bonusText.Text = battleBonus.Title;
    }

    public override void ContinueCounting()
    {
        PauseManager.INSTANCE.ResumeGame();
        base.ContinueCounting();
    }

    public void ApplyBonus()
    {
        // Resumes before the checks, so the battle goes on even when no bonus can be given.
        PauseManager.INSTANCE.ResumeGame();
        // TryCommit stands last, so a hidden menu or a missing bonus does not use up the commit.
        if (IsShownOrAlmost && battleBonus is not null && TryCommit())
            OnApply?.Invoke(battleBonus.BattleBonus);
        Hide();
    }

    protected override void OnPressed() => PauseManager.INSTANCE.PauseGame();

    protected override void OnWatched() => ApplyBonus();

    protected override void OnShowStart()
    {
        RollBattleBonus();
        base.OnShowStart();
    }

    public sealed record BattleBonusInfo(BattleBonusGenerator.EBattleBonus BattleBonus, string Title, Sprite? Icon);
}
