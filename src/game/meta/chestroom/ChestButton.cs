/*
 * Takes one chest from the touch to the payout. PlayerDidTouch chooses between top prize and
 * coins, starts the Opening routine and spends a key; the routine plays the animations, hands over
 * the loot and reports to ChestroomManager. Open stays true until the next Init, while IsPaying
 * lasts only until the loot is given. The panel reads both to count closed chests and to hold back
 * the way out.
 */
namespace VantorTools.Chestroom;

/// <summary>One chest: a key opens it, and it holds coins or the top prize.</summary>
public sealed class ChestButton : Behaviour
{
    private const float TopPrizeChance = 0.5f;
    private const float UnlatchSeconds = 0.1f;
    private const float LidSeconds = 0.5f;
    private const float RevealSeconds = 0.3f;
    private const float LeapSeconds = 0.2f;
    private const float CoinFlightSeconds = 0.8f;

    internal Image currencyImage = null!;
    internal Label currencyText = null!;
    internal Animator chestAnimator = null!;
    internal Animator prizePanelAnimator = null!;
    internal Transform vfxPositionTransform = null!;
    internal Image bgCloseImage = null!;
    internal Image bgOpenImage = null!;
    internal SceneObject box = null!;
    internal BossRewardSlot topPrizeSlot = null!;

    private int _amount;

    public bool Open { get; private set; }

    /// <summary>Opened, with its loot not yet handed over.</summary>
    public bool IsPaying { get; private set; }

    private static ChestroomManager Room => ChestroomManager.Instance!;

    private static ChestroomPanelController Panel => ChestroomPanelController.Instance!;

    public void Init()
    {
        prizePanelAnimator.SceneObject.SetActive(false);
        ShowFace(isOpen: false, hasCoins: false);
        box.SetActive(true);
        topPrizeSlot.Show(false);
        Open = false;
    }

    public void PlayerDidTouch()
    {
        if (ChestroomManager.NbKeys < 1 || Open)
            return;

        // In the lucky batch every key has an even chance, and the last is sure to win.
        var isTopPrize = !Panel.TopPrizeDidPop && Panel.SessionCpt == Panel.BestLootSession
            && (ChestroomManager.NbKeys == 1 || Dice.Game.Chance(TopPrizeChance));
        if (isTopPrize)
            DidWinTopPrize();
        else
            DidWinCurrency();
        // Spent after the draw, which takes NbKeys == 1 for the last key of the batch. Spending
        // first would make the key before it the sure winner.
        ChestroomManager.PlayerJustDidTouchAChest();
    }

    public void DidWinTopPrize()
    {
        // Set when the prize is drawn, not when it is shown, so that a second chest touched during
        // the animation cannot win it too.
        Panel.TopPrizeDidPop = true;
        Run(Opening(isTopPrize: true));
    }

    public void DidWinCurrency() => Run(Opening(isTopPrize: false));

    protected override void Start()
    {
        // A chest that was opened before its start must not be closed again.
        if (!Open)
            Init();
    }

    private static int DrawAmount()
    {
        var (min, step) = (ChestroomManager.CurrencyMinValue, ChestroomManager.CurrencyStepValue);
        // From 100 to 500 in steps of 50 there are 8 steps, so the amount is 100 plus a whole
        // number of fifties. The division drops a remainder: a maximum of 480 gives 7 steps and a
        // top of 450. A step of 0 skips the division and pays the minimum.
        var steps = step == 0 ? 0 : (ChestroomManager.CurrencyMaxValue - min) / step;
        return min + step * Dice.Game.Range(0, steps + 1);
    }

    /// <summary>
    /// The amount is drawn for a top prize as well, but only GiveCoins shows and awards it.
    /// </summary>
    private IEnumerator<Wait> Opening(bool isTopPrize)
    {
        (Open, IsPaying, _amount) = (true, true, DrawAmount());
        chestAnimator.SetTrigger("open");
        currencyText.Text = $"+{_amount}";

        yield return Wait.Seconds(UnlatchSeconds);
        PlayEffect(Room.openChestVfxTemplate);

        yield return Wait.Seconds(LidSeconds);
        prizePanelAnimator.SceneObject.Scaled(0).SetActive(true);
        prizePanelAnimator.SetTrigger("open");

        yield return Wait.Seconds(RevealSeconds);
        // Waiting for the nested routine keeps IsPaying true while the prize leaps.
        if (isTopPrize)
            yield return Wait.For(GiveTopPrize());
        else
            GiveCoins();

        // Cleared before the report, because the manager offers the way out only when no chest is
        // paying, and this chest would otherwise hold it back.
        IsPaying = false;
        ChestroomManager.PlayerDidTouchAChest(this);
    }

    private void GiveCoins()
    {
        ShowFace(isOpen: true, hasCoins: true);
        var onScreen = Canvas.CanvasToScreen(box.Transform.Position);
        CurrencyMenu.Award(_amount, PlayerSave.EconomyLocation.Chestroom, onScreen, CoinFlightSeconds);
    }

    private IEnumerator<Wait> GiveTopPrize()
    {
        PlayEffect(Room.gotBestLootVfxTemplate);
        // The leaping model is shared by the chests, so it is moved to this one before it is
        // shown.
        Panel.jumpingTopPrize.Position = Transform.Position;
        Panel.jumpingTopPrize.SceneObject.SetActive(true);

        yield return Wait.Seconds(LeapSeconds);
        box.SetActive(false);
        ShowFace(isOpen: true, hasCoins: false);
        Panel.GotTopPrize();
        Room.gotTopPrizeEvent?.Invoke();
        ChestroomPanelController.ShowTopPrizeIn(topPrizeSlot);
        topPrizeSlot.UnlockBonusReward();
    }

    private void ShowFace(bool isOpen, bool hasCoins)
    {
        bgCloseImage.SceneObject.SetActive(!isOpen);
        bgOpenImage.SceneObject.SetActive(isOpen);
        currencyImage.SceneObject.SetActive(hasCoins);
        currencyText.SceneObject.SetActive(hasCoins);
    }

    private void PlayEffect(SceneObject template) => template.Instantiate(vfxPositionTransform);
}
