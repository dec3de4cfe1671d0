/*
 * Times an offer during play and turns its outcome into a bonus. While enabled, it listens to the
 * level and the offer menu: the start of play begins a random countdown, the countdown shows the
 * menu, and the menu's apply event picks a method of PlayerBattleBonus. The end of the level
 * cancels whichever of countdown or menu is current.
 */
namespace Parapet.Battle;

/// <summary>Makes the one video offer of a battle, a few seconds in, and hands on the bonus that it earns.</summary>
public sealed class BattleBonusGenerator : Behaviour
{
    private static readonly Vector2 DEFAULT_BOUNDS = new(5, 10);

    internal PlayerBattleBonus? playerBattleBonus;

    /// <summary>The least and the most seconds from the start of play to the offer.</summary>
    internal Vector2 delayBounds = DEFAULT_BOUNDS;

    private Routine? delayer;
    private LevelController? _level;
    private BattleBonusRvMenu? _menu;

    public enum EBattleBonus
    {
        None,
        Airstrike,
        FullHeal,
        InfiniteAmmo,
        SlowdownAllEnemies,
        DamageBonus,
    }

    /// <summary>
    /// The comparison is strict: a cumulated level of 1 gets no offer, 2 does.
    /// </summary>
    private static bool showBattleBonus => GameSave.PlayerSave.CumulatedLevel > 1;

    /// <summary>
    /// Searches the scene on first use and keeps the result; a reference already set in the field
    /// is used instead.
    /// </summary>
    private PlayerBattleBonus PlayerBattleBonus => playerBattleBonus ??= Scenes.Find<PlayerBattleBonus>()!;

    public void InitializeBattleBonus()
    {
        // Stopping the pending countdown first means a repeated start of play restarts the delay
        // instead of leaving two routines to show the menu.
        delayer?.Stop();
        if (showBattleBonus)
            delayer = Run(DelayingBattleBonus());
    }

    public void ApplyBattleBonus(EBattleBonus battleBonus)
    {
        // None matches no case, so it applies nothing.
        switch (battleBonus)
        {
            case EBattleBonus.Airstrike:
                PlayerBattleBonus.AirsStrike();
                break;
            case EBattleBonus.FullHeal:
                PlayerBattleBonus.FullHeal();
                break;
            case EBattleBonus.InfiniteAmmo:
                PlayerBattleBonus.InfiniteAmmo();
                break;
            case EBattleBonus.SlowdownAllEnemies:
                PlayerBattleBonus.SlowdownAllEnemies();
                break;
            case EBattleBonus.DamageBonus:
                PlayerBattleBonus.IncreaseAllDamage();
                break;
        }
    }

    protected override void OnEnable()
    {
        // Kept in fields so that OnDisable unsubscribes from the same objects.
        _level = Scenes.Find<LevelController>();
        _level?.OnPlayerStartPlaying += InitializeBattleBonus;
        _level?.OnLevelEnd += WithdrawOffer;
        _menu = MenuList.GetMenu<BattleBonusRvMenu>();
        _menu?.OnApply += ApplyBattleBonus;
    }

    protected override void OnDisable()
    {
        _level?.OnPlayerStartPlaying -= InitializeBattleBonus;
        _level?.OnLevelEnd -= WithdrawOffer;
        _menu?.OnApply -= ApplyBattleBonus;
    }

    private IEnumerator<Wait> DelayingBattleBonus()
    {
        yield return Wait.Seconds(Dice.Game.Range(delayBounds.X, delayBounds.Y));
        _menu?.Show();
    }

    /// <summary>An offer over the result screens could pause them.</summary>
    private void WithdrawOffer()
    {
        // Without this, a countdown still running could open the menu after the level has ended.
        delayer?.Stop();
        if (_menu is { IsShownOrAlmost: true })
            _menu.HideImmediately();
    }
}
