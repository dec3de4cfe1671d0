namespace Menus;

/// <summary>The money counter, and the coins that fly to and from it.</summary>
public sealed class CurrencyMenu : Menu
{
    /// <summary>Lets the number start to move when the first coins of a burst are on their way.</summary>
    public const float BurstCountDelay = 0.6f;

    public const int BurstCoins = 15;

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

    /// <summary>Pays the player, saves at once and bursts coins towards the counter.</summary>
    public static void Award(int amount, PlayerSave.EconomyLocation source)
    {
        var player = GameSave.PlayerSave;
        player.updateCurrencyDelay = BurstCountDelay;
        player.GainMoney(amount, source);
        player.Save();
        var counter = MenuList.GetMenu<CurrencyMenu>();
        if (counter.IsShownOrAlmost)
            counter.SpawnMoney();
        else
            counter.ShowAndSpawnMoney(BurstCoins);
    }

    /// <summary>The burst is the same for any amount.</summary>
    public void ShowAndSpawnMoney(int money) => ShowAndSpawnMoney(money, DefaultBurstPoint);

    public void ShowAndSpawnMoney(int money, Vector2 screenPos)
    {
        // Showing again would jump the number to the new balance ahead of its coins.
        if (State != States.Shown)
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
