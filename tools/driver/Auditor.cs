/*
 * Follows a running game through its events: balance changes and hidden videos are tallied as they
 * come, and after each frame Audit compares the new Standing with the last one and throws if a
 * gain is left unexplained. Rewards are set first against that frame's videos and arsenal
 * purchases, then against the screens that are up, then against keys spent. Battles won, keys
 * found and multiplied claims have checks of their own. The baselines are read at construction, so
 * gains made before it are not judged.
 */
namespace Parapet.Driver;

/// <summary>
/// Sets every reward against something that earned it: a result, a video, a key, a payment, a deal of cards. Each earns
/// one reward, and only for as long as it is in play, so a reward that is paid twice finds nothing to stand on.
/// </summary>
public sealed class Auditor : IDisposable
{
    private const int BossRewards = 2;

    private readonly Playthrough _game;
    private readonly Allowance[] _screens =
    [
        new(IsUp<VictoryMenu>), new(
            IsUp<EndlessVictoryMenu>), new(IsUp<OfflineEarningMenu>), new(IsUp<BonusChoiceMenu>),
        new(IsUp<BossRewardMenu>, BossRewards),
    ];

    private Standing _before = Standing.Now;
    private int _money = GameSave.PlayerSave.Money;
    private int _keys = ChestroomManager.NbKeys;
    private int _keysSpent;
    private int _keysFound;
    private int _payouts;
    private int _earnedThisFrame;
    private int _battlesAtLevelStart;
    private LevelController? _level;

    public Auditor(Playthrough game)
    {
        _game = game;
        game.Stepped += Audit;
        GameSave.PlayerSave.OnCurrencyUpdate += NoteMoney;
        Advertisement.Instance.RewardedReallyHidden += NoteVideo;
    }

    public void Dispose()
    {
        _game.Stepped -= Audit;
        GameSave.PlayerSave.OnCurrencyUpdate -= NoteMoney;
        Advertisement.Instance.RewardedReallyHidden -= NoteVideo;
    }

    private static bool IsUp<T>() where T : Menu => MenuList.IsActive<T>() && MenuList.GetMenu<T>().IsDisplayed;

    private void NoteVideo() => _earnedThisFrame++;

    /// <summary>
    /// Counts rises rather than amounts, so two payouts within one frame are two rewards. A
    /// purchase in the arsenal earns the upgrade that it buys.
    /// </summary>
    private void NoteMoney(float delay)
    {
        var change = GameSave.PlayerSave.Money - _money;
        _money += change;
        if (change > 0)
            _payouts++;
        else if (change < 0 && IsUp<ArsenalMenu>())
            _earnedThisFrame++;
    }

    private void Audit()
    {
        var now = Standing.Now;
        // Goes first, so that a key spent in this frame can already pay for a reward below.
        AuditBattle(now);
        AuditClaim(now.Money - _before.Money);

        // A weapon that is unlocked and equipped at once is one reward.
        var rewards = _payouts + Math.Max(Math.Max(now.Belongings - _before.Belongings, now.Cards - _before.Cards), 0);
        // Stops at 0, since a negative count would hand allowances back to the screens and add to
        // the keys spent.
        rewards = Math.Max(rewards - _earnedThisFrame, 0);
        // Asks even when no reward is left, because a hidden screen resets its count only when
        // asked.
        foreach (var screen in _screens)
            rewards -= screen.Take(rewards);
        // Unlike videos, spent keys stay good until the level changes. With none spent, one
        // unexplained reward gives 0 - 1 = -1 and throws.
        if ((_keysSpent -= rewards) < 0)
            throw _game.Stuck($"Nothing earned the step from {_before} to {now}");
        (_before, _payouts, _earnedThisFrame) = (now, 0, 0);
    }

    private void AuditBattle(Standing now)
    {
        if (LevelController.Instance != _level)
            (_level, _battlesAtLevelStart, _keysSpent, _keysFound) = (LevelController.Instance, _before.Battles, 0, 0);

        var isWon = _level is { isEnded: true, isInfiniteMode: false } && !GamePlayerHandler.Instance.death.IsDead;
        // The count may only rise by one per level, and only once that level is won.
        if (now.Battles != _before.Battles && !(isWon && now.Battles == _battlesAtLevelStart + 1))
            throw _game.Stuck($"The campaign went from {_before.Battles} to {now.Battles} battles won");

        var keys = ChestroomManager.NbKeys - _keys;
        _keys += keys;
        _keysSpent += Math.Max(-keys, 0);
        if (keys > 0 && _earnedThisFrame == 0 && (_keysFound += keys) > (_level?.CurrentLevelData.keyOnBossCount ?? 0))
            throw _game.Stuck($"The battle gave {_keysFound} keys, more than it has");
    }

    private void AuditClaim(int paid)
    {
        if (paid > 0 && View.Menus.OfType<MultipliedRewardMenu>().FirstOrDefault() is { } claim
            && paid > MathF.Ceiling(claim.rvMultliplier.baseMoneyReward * claim.moneyMultiplier))
        {
            throw _game.Stuck($"{claim.rvMultliplier.baseMoneyReward} times {claim.moneyMultiplier} paid {paid}");
        }
    }

    /// <summary>What a screen may give without a video, each time it is up.</summary>
    private sealed class Allowance(Func<bool> isUp, int rewards = 1)
    {
        private int _taken;

        public int Take(int wanted)
        {
            if (!isUp())
                return _taken = 0;
            // With 2 allowed and none taken, a request for 3 is granted 2, and the next gets 0.
            var granted = Math.Min(wanted, rewards - _taken);
            _taken += granted;
            return granted;
        }
    }
}
