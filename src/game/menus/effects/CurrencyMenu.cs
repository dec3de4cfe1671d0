namespace Menus;

/// <summary>The money counter, and the coins that fly to and from it.</summary>
public sealed class CurrencyMenu : Menu
{
    /// <summary>Lets the number start to move when the first coins of a burst are on their way.</summary>
    private const float BurstCountDelay = 0.6f;

    private const int BurstCoins = 15;

    private const float BurstRadius = 130;
    private const float BurstPause = 0.8f;
    private const int PaymentCoins = 4;
    private const float PaymentSeconds = 0.3f;

    internal IntDisplay currencyDisplay = null!;
    internal UICollectable collectable = null!;
    internal UICollectable spawner = null!;
    internal UICollectable keyCollectable = null!;
    internal ParticleEmitter fxBlast = null!;

    private PlayerSave? _followed;

    public CanvasMode currentRenderMode => Get<Canvas>().Mode;

    private static Vector2 DefaultBurstPoint => new(Screen.Width / 2, Screen.Height * 0.25f);

    /// <summary>
    /// Pays the player and bursts coins towards the counter. It saves at once, because what the money cost (a key, a
    /// video, a won battle) may already be stored.
    /// </summary>
    /// <param name="from">Where on the screen the coins appear, unless low in the middle.</param>
    public static void Award(
        int amount, PlayerSave.EconomyLocation source, Vector2? from = null, float countDelay = BurstCountDelay)
    {
        MenuList.GetMenu<CurrencyMenu>().ShowAndSpawnMoney(amount, from ?? DefaultBurstPoint);
        var player = GameSave.PlayerSave;
        player.updateCurrencyDelay = countDelay;
        player.GainMoney(amount, source);
        player.Save();
    }

    /// <summary>The burst is the same for any amount.</summary>
    public void ShowAndSpawnMoney(int money) => ShowAndSpawnMoney(money, DefaultBurstPoint);

    public void ShowAndSpawnMoney(int money, Vector2 screenPos)
    {
        // Showing again would jump the number to the new balance ahead of its coins.
        if (!IsShownOrAlmost)
            ShowImmediately();
        Run(PlayShowSpawnMoneyAndClose(money, screenPos));
    }

    public void SpawnMoney() => SpawnMoney(DefaultBurstPoint);

    public void SpawnMoney(Vector2 screenPos) => Run(Burst(screenPos));

    /// <summary>Leaves the counter shown.</summary>
    public IEnumerator<Wait> PlayShowSpawnMoneyAndClose(int money, Vector2 screenPos) => Burst(screenPos);

    /// <summary>Sends a few coins from the counter to a price on the interface.</summary>
    public void Pay(Vector3 uiWorldDestination) => collectable.Pay(uiWorldDestination, PaymentSeconds, PaymentCoins);

    /// <summary>Flies one coin in from a point of the level.</summary>
    public void CollectCurrency(Vector3 worldPos) => collectable.Collect(worldPos, callEndEvent: true);

    public void PlayBlastFx()
    {
        if (IsDisplayed)
            fxBlast.Play();
    }

    /// <summary>Shows the balance without counting to it.</summary>
    public void SyncCurrency() => currencyDisplay.ShowAtOnce(GameSave.PlayerSave.Money);

    public void UpdateCurrency(float delay)
    {
        if (delay > 0)
            Run(WaitAndUpdateCurrency(delay));
        else
            CountToBalance();
    }

    public IEnumerator<Wait> WaitAndUpdateCurrency(float delay) => Routine.After(Wait.Seconds(delay), CountToBalance);

    protected override void OnEnable()
    {
        _followed = GameSave.PlayerSave;
        _followed.OnCurrencyUpdate += UpdateCurrency;
    }

    protected override void OnDisable() => _followed?.OnCurrencyUpdate -= UpdateCurrency;

    protected override void OnShowStart()
    {
        SyncCurrency();
        KeysPanelController.Show();
    }

    private void CountToBalance()
    {
        currencyDisplay.Value = GameSave.PlayerSave.Money;
        currencyDisplay.ProgressiveUpdate();
    }

    private IEnumerator<Wait> Burst(Vector2 screenPos) =>
        spawner.SpawnAndCollect(BurstCoins, 0, screenPos, currentRenderMode, BurstRadius, BurstPause, true);
}
