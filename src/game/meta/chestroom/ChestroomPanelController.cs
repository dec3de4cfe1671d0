/*
 * Builds and drives the chest room's screen. Init creates the chests, the key marks and the prize
 * card; Display then places the prize models, chooses the winning batch and shows the panel, so it
 * relies on Init having run. During play the manager calls RefreshKeys after a touch, and shows
 * the offer of more keys or the close button once the batch is over. A watched video starts the
 * next batch, and Hide ends the visit.
 */
namespace VantorTools.Chestroom;

/// <summary>The chest room's screen: the chests, the top prize, the keys and the offer of more.</summary>
public sealed class ChestroomPanelController : Behaviour
{
    public const int InterfaceLayer = 5;

    private const float JumpingPrizeScale = 0.8f;

    internal UiRect mainPanel = null!;
    internal UiRect prizesPanel = null!;
    internal UiRect keysPanel = null!;
    internal SceneObject chestButtonTemplate = null!;
    internal SceneObject getMoreKeysButton = null!;
    internal Label getMoreKeysText = null!;
    internal SceneObject noThanksButton = null!;
    internal SceneObject closeButton = null!;
    internal Transform topPrizeContainer = null!;

    /// <summary>Leaps out of the winning chest.</summary>
    internal Transform jumpingTopPrize = null!;

    internal Transform jumpingTopPrizeContainer = null!;
    internal SceneObject topPrizeYes = null!;
    internal SceneObject topPrizeNo = null!;
    internal BossRewardSlot topPrizeSlot = null!;

    private ChestButton[] _chests = [];
    private Toggle[] _keyMarks = [];
    private Routine? _offer;

    public static ChestroomPanelController? Instance { get; private set; }

    /// <summary>The batch of keys in use: 0 for those brought along, one more for each video.</summary>
    public int SessionCpt { get; private set; }

    /// <summary>The only batch that can win the top prize.</summary>
    public int BestLootSession { get; private set; }

    public bool TopPrizeDidPop { get; internal set; }

    /// <summary>A chest has been opened and has not handed over its loot yet.</summary>
    public bool IsPaying => _chests.Any(chest => chest.IsPaying);

    private static ChestroomManager Room => ChestroomManager.Instance!;

    public static void SetLayerRecursively(SceneObject? sceneObject, int layer)
    {
        if (sceneObject is not null)
            KilnExtension.SetLayerRecursively(sceneObject, layer);
    }

    public void Init()
    {
        // Reset before the key row is built, since the number of marks depends on the batch.
        SessionCpt = 0;
        Kill();
        _chests = Create<ChestButton>(Room.nbChests, chestButtonTemplate, prizesPanel);
        CreateKeysPanel();
        HideOffer();
        topPrizeYes.SetActive(false);
        topPrizeNo.SetActive(true);
        mainPanel.SceneObject.SetActive(false);

        // Draws the card that the next line reads from the configuration.
        Room.config!.GetBonusPrizeType();
        ShowTopPrizeIn(topPrizeSlot);
    }

    public void Display()
    {
        mainPanel.SceneObject.SetActive(true);
        keysPanel.SceneObject.SetActive(true);
        noThanksButton.SetActive(false);
        closeButton.SetActive(false);

        PlacePrizeModel(topPrizeContainer, 1);
        PlacePrizeModel(jumpingTopPrizeContainer, JumpingPrizeScale);
        jumpingTopPrize.SceneObject.SetActive(false);
        Array.ForEach(_chests, chest => chest.Init());

        // 9 chests at 3 keys make 3 batches, so the winning one is 0 on Easy, 1 on Normal and 2 on
        // Hard.
        var batches = Room.nbChests / Room.nbRequiredKeys;
        BestLootSession = ChestroomManager.Difficulty switch
        {
            Difficulty.Easy => 0,
            Difficulty.Normal => batches / 2,
            Difficulty.Hard => batches - 1,
        };
        (SessionCpt, TopPrizeDidPop) = (0, false);
        RefreshKeys();
    }

    public void CreateKeysPanel()
    {
        keysPanel.SceneObject.SetActive(true);
        Array.ForEach(_keyMarks, mark => Discard(mark.SceneObject));
        var template = KeysPanelController.Instance!.keyToggleTemplate;
        _keyMarks = Create<Toggle>(GetNbKeysForThisSession(), template, keysPanel);
        foreach (var (i, mark) in _keyMarks.Index())
            mark.IsOn = i < ChestroomManager.NbKeys;
    }

    /// <summary>Keys are spent from the start of the row.</summary>
    public void RefreshKeys()
    {
        // With 3 marks and 2 keys, mark 0 asks for 3 keys and goes off, while marks 1 and 2 ask
        // for 2 and 1 and stay on.
        foreach (var (i, mark) in _keyMarks.Index())
            mark.IsOn = _keyMarks.Length - i <= ChestroomManager.NbKeys;
        KeysPanelController.Instance?.Refresh(true);
    }

    public int GetNbAvailableChests() => _chests.Count(chest => !chest.Open);

    /// <summary>
    /// The first batch has the full set that opened the room. Later ones are capped by the closed
    /// chests: with 2 left and 3 keys a video, the row gets 2 marks.
    /// </summary>
    public int GetNbKeysForThisSession() =>
        SessionCpt <= 0 ? Room.nbRequiredKeys : Math.Min(Room.nbAdditionalKeys, ChestroomManager.RemainingOpenedChests);

    public void DisplayGetMoreKeysButton()
    {
        // An earlier offer still in its delays would otherwise run beside the new one.
        _offer?.Stop();
        _offer = Run(OfferMoreKeys());
    }

    public void DisplayCloseButton()
    {
        closeButton.SetActive(true);
        keysPanel.SceneObject.SetActive(true);
    }

    public void GotTopPrize()
    {
        topPrizeYes.SetActive(true);
        topPrizeNo.SetActive(false);
    }

    public void GetMoreKeysButtonPushed()
    {
        Room.playRewardedVideoEvent?.Invoke();
        RewardVideoType.Chestroom.Watch(ChestroomManager.RewardedVideoHasBeenWatched);
    }

    public void DontWantMoreKeysButtonPushed() => Hide();

    public void RewardedVideoHasBeenWatched()
    {
        HideOffer();
        // Raised before CreateKeysPanel, which sizes the row by the batch. That call also brings
        // back the row that the offer had hidden.
        SessionCpt++;
        ChestroomManager.NbKeys = Room.nbAdditionalKeys;
        CreateKeysPanel();
        RefreshKeys();
    }

    /// <summary>Closes the room. Keys that are left count towards the next visit.</summary>
    public void Hide()
    {
        // A second call does nothing, so the close event is raised once a visit.
        if (!mainPanel.SceneObject.IsActive)
            return;

        mainPanel.SceneObject.SetActive(false);
        Kill();
        // Listeners run while the room object is still active, but with the chests already gone.
        Room.chestroomDidCloseEvent?.Invoke(TopPrizeDidPop);
        Room.chestroom.SceneObject.SetActive(false);
    }

    public void Kill()
    {
        Array.ForEach(_chests, chest => Discard(chest.SceneObject));
        // Emptied so that IsPaying and the chest count no longer see destroyed chests, and a
        // repeated call finds nothing to discard.
        _chests = [];
    }

    internal static void ShowTopPrizeIn(BossRewardSlot slot)
    {
        // The panel's own slot and the winning chest's slot both come through here, so they show
        // the same card.
        slot.AffectBonus(new BonusSlotData(Room.config!.topPrizeBonus), GamePlayerHandler.Instance);
        slot.Show(true);
        slot.innerCard.Show(true);
    }

    protected override void Wake()
    {
        Instance = this;
        HideOffer();
        mainPanel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The template must hold a T, which may be inactive. Spreading the query into an array runs it
    /// once, so each copy is made a single time.
    /// </summary>
    private static T[] Create<T>(int count, SceneObject template, Transform parent) where T : Component =>
    [
        .. Enumerable.Repeat(template, count)
            .Select(original => original.Instantiate(parent).Scaled(1).FindInChildren<T>(includeInactive: true)!),
    ];

    /// <summary>Deactivated first, so that it holds no place in a layout for the rest of the frame.</summary>
    private static void Discard(SceneObject old) => old.Inactive().Destroy();

    private static void PlacePrizeModel(Transform container, float scale)
    {
        foreach (var old in container.Children)
            Discard(old.SceneObject);

        var model = ChestroomManager.TopPrizeTemplate!.Instantiate(container);
        // Multiplies the template's own scale: a model of scale 2 with a coefficient of 1 ends at
        // 1.6 in the jumping container.
        model.LocalScale *= ChestroomManager.TopPrizeScaleCoef * scale;
        model.SceneObject.At(Vector3.Zero).Turned();
        SetLayerRecursively(model.SceneObject, InterfaceLayer);
    }

    /// <summary>
    /// By default the offer appears after 0.6 seconds and the button to decline it 2 seconds later,
    /// 2.6 in all.
    /// </summary>
    private IEnumerator<Wait> OfferMoreKeys()
    {
        yield return Wait.Seconds(Room.getMoreKeysButtonDelay);
        getMoreKeysButton.SetActive(true);
        getMoreKeysText.Text = $"GET +{GetNbKeysForThisSession()}";
        keysPanel.SceneObject.SetActive(false);
        RewardVideoType.Chestroom.Propose();

        yield return Wait.Seconds(Room.noThanksButtonDelay);
        noThanksButton.SetActive(true);
    }

    private void HideOffer()
    {
        // Stopped first, or a routine still waiting would show the buttons again after they were
        // hidden.
        _offer?.Stop();
        getMoreKeysButton.SetActive(false);
        noThanksButton.SetActive(false);
    }
}
