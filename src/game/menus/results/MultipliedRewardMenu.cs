/*
 * Takes a result screen from offer to payment. A subclass calls Offer, ClickRvButton stops the
 * cursor, and OnMultiplierTaken decides how the multiplier is granted, with RvReward applying it.
 * Reward is only a pending sum until ClickToContinue commits the menu and runs the subclass's
 * claim.
 */
namespace Menus;

/// <summary>A screen that pays a sum, once, after the player has had a go at multiplying it.</summary>
public abstract class MultipliedRewardMenu : Menu
{
    internal Label reward_txt = null!;
    internal SceneObject currencyPanel = null!;
    internal SceneObject continue_bt = null!;
    internal RewardedMoneyMultiplierUI rvMultliplier = null!;

    private bool _multiplierIsTaken;

    public float moneyMultiplier { get; private set; } = 1;

    /// <summary>What the claim will pay.</summary>
    protected int Reward { get; private set; }

    /// <summary>Stops the cursor and takes the multiplier under it.</summary>
    public void ClickRvButton()
    {
        if (IsCommitted || _multiplierIsTaken)
            return;
        _multiplierIsTaken = true;
        rvMultliplier.StopAnimationLoop();
        rvMultliplier.Show(false);
        // Show(false) has just removed the choice buttons, so this one becomes the way on.
        continue_bt.SetActive(true);
        // Read once the cursor stands still, and before OnMultiplierTaken, because LevelRewardMenu
        // applies it there at once.
        moneyMultiplier = rvMultliplier.GetMultiplierStatus();
        OnMultiplierTaken();
    }

    public void RvReward()
    {
        if (IsCommitted)
            return;
        // Works on the current Reward, so it belongs once after each Offer: 120 at a multiplier of
        // 3 becomes 360.
        SetReward(Maths.RoundToInt(moneyMultiplier * Reward));
        rvMultliplier.finalMoneyTween.PlayTween();
    }

    public void ClickToContinue()
    {
        // Committing before the claim starts keeps a double tap from paying twice, and also shuts
        // out a late RvReward.
        if (!TryCommit())
            return;
        currencyPanel.SetActive(false);
        continue_bt.SetActive(false);
        rvMultliplier.Retire();
        Run(ClaimAndContinue());
    }

    protected void Offer(int money, RewardVideoType placement)
    {
        (_multiplierIsTaken, moneyMultiplier) = (false, 1);
        SetReward(money);
        continue_bt.SetActive(false);
        currencyPanel.SetActive(true);
        // Must be set before the loop starts, which writes the claim text from it straight away.
        rvMultliplier.baseMoneyReward = money;
        rvMultliplier.Show(true);
        rvMultliplier.PlayAnimationLoop();
        placement.Propose();
    }

    protected abstract void OnMultiplierTaken();

    /// <summary>Pays <see cref="Reward"/> and leads on.</summary>
    protected abstract IEnumerator<Wait> ClaimAndContinue();

    private void SetReward(int money)
    {
        Reward = money;
        reward_txt.Text = $"+{money}";
    }
}
