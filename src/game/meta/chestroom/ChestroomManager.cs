namespace VantorTools.Chestroom;

/// <summary>Says which batch of keys can win the top prize: the first, the middle one or the last.</summary>
public enum Difficulty
{
    Easy,
    Normal,
    Hard,
}

public delegate void ChestroomDidCloseEvent(bool wonTopPrize);

/// <summary>Runs the room of chests that a full set of keys opens after a won battle.</summary>
public sealed partial class ChestroomManager : Behaviour
{
    private const string OpeningsPreference = "OpeningCount";

    /// <summary>The keys that one video gives.</summary>
    internal int nbAdditionalKeys = 3;

    internal int nbChests = 9;
    internal float getMoreKeysButtonDelay = 0.6f;
    internal float noThanksButtonDelay = 2;
    internal bool noRewardedVideo;
    internal Transform chestroom = null!;
    internal SceneObject openChestVfxTemplate = null!;
    internal SceneObject gotBestLootVfxTemplate = null!;
    internal Camera chestroomCam = null!;
    internal Animator chestroomPanelAnimator = null!;
    internal ChestroomConfig? config;

    public Action? playRewardedVideoEvent;
    public Action? didOpenAChestEvent;
    public Action? gotTopPrizeEvent;
    public Action? chestroomDidOpenEvent;
    public ChestroomDidCloseEvent? chestroomDidCloseEvent;

    public static Transform? TopPrizeTemplate { get; private set; }

    public static float TopPrizeScaleCoef { get; private set; } = 1;

    public static Difficulty Difficulty { get; private set; } = Difficulty.Normal;

    public static int CurrencyMinValue { get; private set; }

    public static int CurrencyMaxValue { get; private set; }

    public static int CurrencyStepValue { get; private set; }

    /// <summary>The chests that are still closed.</summary>
    public static int RemainingOpenedChests { get; private set; }

    public static int OpeningCount { get; private set; }

    private static ChestroomPanelController Panel => ChestroomPanelController.Instance!;

    /// <summary>Opens the room as its configuration has it, if the player holds exactly the keys for it.</summary>
    public static bool OpenChestroomIfAvailable()
    {
        if (Instance?.config is { } config)
        {
            return OpenChestroomIfAvailable(
                config.chestroomDifficulty, config.chestrooomTopPrizeTemplate, config.minCurrency, config.maxCurrency,
                config.currencyStepValue, topPrizeScaleCoef: 1);
        }

        Log.Error("Add a chestroom config to chestroom");
        return false;
    }

    public static bool OpenChestroomIfAvailable(
        Difficulty difficulty, Transform topPrizeTemplate, int currencyMinValue, int currencyMaxValue,
        int currencyStepValue, float topPrizeScaleCoef)
    {
        if (Instance is not { config: not null } room || NbKeys != room.nbRequiredKeys)
            return false;

        (Difficulty, TopPrizeTemplate, TopPrizeScaleCoef) = (difficulty, topPrizeTemplate, topPrizeScaleCoef);
        (CurrencyMinValue, CurrencyMaxValue) = (currencyMinValue, currencyMaxValue);
        (CurrencyStepValue, RemainingOpenedChests) = (currencyStepValue, room.nbChests);

        room.chestroom.SceneObject.SetActive(true);
        Panel.Init();
        KeysPanelController.Hide();
        Panel.Display();
        room.chestroomDidOpenEvent?.Invoke();
        StoreOpeningCount(OpeningCount + 1);
        return true;
    }

    public static void PlayerJustDidTouchAChest()
    {
        RemainingOpenedChests--;
        NbKeys = Math.Max(NbKeys - 1, 0);
        Panel.RefreshKeys();
    }

    /// <summary>A chest has paid. The way out is offered only when no other one is still about to.</summary>
    public static void PlayerDidTouchAChest(ChestButton button)
    {
        var room = Instance!;
        var hasChests = Panel.GetNbAvailableChests() > 0;
        if (!Panel.IsPaying && (!hasChests || NbKeys == 0))
        {
            if (hasChests && !room.noRewardedVideo && Panel.GetNbKeysForThisSession() > 0)
            {
                Panel.DisplayGetMoreKeysButton();
            }
            else
            {
                Panel.DisplayCloseButton();
                room.chestroomPanelAnimator.SetTrigger("nomorechest");
            }
        }

        room.didOpenAChestEvent?.Invoke();
    }

    public static void RewardedVideoHasBeenWatched() => Panel.RewardedVideoHasBeenWatched();

    public static void RewardedVideoHasBeenCanceled() => Panel.Hide();

    public static void ResetOpeningCount() => StoreOpeningCount(0);

    protected override void Wake() => Instance = this;

    protected override void Start()
    {
        // Not on waking: the interface camera may belong to the same scene, and wake later.
        UICamera.mainInstance?.RegisterToCamera(chestroomCam);
        chestroom.SceneObject.SetActive(false);
        OpeningCount = Preferences.GetIntWithin(OpeningsPreference, 0, int.MaxValue - 1);
    }

    private static void StoreOpeningCount(int count)
    {
        OpeningCount = count;
        Preferences.SetInt(OpeningsPreference, count);
    }
}
