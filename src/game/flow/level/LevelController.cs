/*
 * Holds the state of one battle and raises an event at each phase that outside callers take it
 * through. Initialise picks the world and battle, builds the scenery and prewarms the spawners,
 * and only then calls back. StartLevel and StartPlaying follow, and LevelEnd closes the battle
 * once. LevelSuccess, FailLevel and Retry only raise their events and change no state here. Kill
 * counting is static and outlives this object, so Initialise registers it and both the end and the
 * teardown release it.
 */
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Flow;

/// <summary>The loaded battle: which one it is, its scenery and systems, and whether it has begun or ended.</summary>
/// <remarks>
/// The newest one takes over and takes the older one's object away. None is there outside a battle, so code that also
/// runs at home asks <c>Instance.Exists()</c> first.
/// </remarks>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Replace, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class LevelController : Singleton<LevelController>
{
    internal LevelTime _levelTime = null!;
    internal WaveSequencePlayer waveSequencePlayer = null!;
    internal AllySpawnSystem _allySpawnSystem = null!;
    internal FlyingChestSpawner _flyingChestSpawner = null!;
    internal AirStrike _airstrike = null!;
    internal AssetLoadingList worldDataList = null!;

    /// <summary>
    /// Takes the place of the saved world in infinite mode, where its level 0 supplies the waves.
    /// </summary>
    internal WorldData infiniteModeWorld = null!;

    /// <summary>
    /// Looked up on enabling; while it is null, no analytics handlers are attached and no report is
    /// sent.
    /// </summary>
    private LevelAnalytics? _analytics;

    /// <summary>
    /// Raised when the world and level data are known but the new design does not exist yet.
    /// </summary>
    public event Action? OnLevelInit;

    /// <summary>
    /// Raised when the design is set up, before the enemies are coloured and the spawners
    /// prewarmed.
    /// </summary>
    public event Action? OnLevelPrepared;

    /// <summary>
    /// Raised when the wave player has its settings, but before this battle's report is created.
    /// </summary>
    public event Action? OnLevelPrewarmFinished;

    public event Action? OnLevelStart;

    public event Action? OnPlayerStartPlaying;

    /// <summary>
    /// Raised after the report has been completed, with isEnded already true.
    /// </summary>
    public event Action? OnLevelEnd;

    public event Action? OnLevelSuccess;

    public event Action? OnLevelRetry;

    public event Action? OnLevelFail;

    public LevelTime LevelTime => _levelTime;

    public WaveSequencePlayer WaveSequencePlayer => waveSequencePlayer;

    public AllySpawnSystem AllySpawnSystem => _allySpawnSystem;

    public FlyingChestSpawner FlyingChestSpawner => _flyingChestSpawner;

    public AirStrike AirStrike => _airstrike;

    public WorldData CurrentWorld { get; set; } = null!;

    public LevelData CurrentLevelData { get; set; } = null!;

    public LevelDesign CurrentLD { get; set; } = null!;

    /// <summary>
    /// Null until prewarming has finished.
    /// </summary>
    public LevelDataReport? LevelReport { get; private set; }

    public bool isInfiniteMode { get; set; }

    public bool isStarted { get; private set; }

    /// <summary>From the first touch to the end.</summary>
    public bool playerStartPlaying { get; private set; }

    public bool isEnded { get; private set; }

    /// <summary>The battle is won and its survivors are being removed, which drops no keys.</summary>
    public bool IsEnemiesAllCleared { get; set; }

    public int DroppedKeyCount { get; set; }

    /// <summary>
    /// With three keys on the boss and one dropped, two remain. Nothing here stops it at zero.
    /// </summary>
    public int KeyDropRemaining => CurrentLevelData.keyOnBossCount - DroppedKeyCount;

    public static void ClearAll() => ObjectPooler.DisposeAll();

    /// <summary>Prepares the battle, which may take some frames, and then calls back.</summary>
    public void Initialise(Action? atEnd, bool isInfiniteMode)
    {
        // The counter is static, so the last battle's count is cleared before this one registers.
        KillCounter.Reset();
        KillCounter.RegisterKills();
        this.isInfiniteMode = isInfiniteMode;
        // The world has to be chosen first, because the design falls back on the one it carries.
        LoadLevel();
        LoadLevelDesign();
        HandleLevelSpecifics(atEnd);
    }

    /// <summary>
    /// A second call does nothing, so OnLevelStart is raised once per controller.
    /// </summary>
    public void StartLevel()
    {
        if (isStarted)
            return;
        isStarted = true;
        OnLevelStart?.Invoke();
    }

    /// <summary>The level has nothing of its own to do while it waits for the first touch.</summary>
    public void ReadyToPlay() { }

    public void StartPlaying()
    {
        playerStartPlaying = true;
        CurrentLD.StartWaveSequence();
        KillCounter.CheckRemainingEnemies = true;
        // Killing the last enemy wins a campaign battle only; an infinite one gets no such
        // handler.
        if (!isInfiniteMode)
        {
            KillCounter.LastEnemyKilled +=
                new LevelEndCommand(LevelEndCommand.EndType.Success, GamePlayerHandler.Instance, this).Execute;
        }

        OnPlayerStartPlaying?.Invoke();
    }

    /// <returns>False when the battle had already ended.</returns>
    public bool LevelEnd()
    {
        // The first call decides: later ones change nothing, and the false tells the caller so.
        if (isEnded)
            return false;

        (isEnded, playerStartPlaying) = (true, false);
        KillCounter.UnregisterKills();
        KillCounter.CheckRemainingEnemies = false;
        // The report is completed before it is sent and before listeners hear of the end.
        PostFillLevelReport();
        _analytics?.SendLevelReport(LevelReport!);
        OnLevelEnd?.Invoke();
        return true;
    }

    public void Retry() => OnLevelRetry?.Invoke();

    public void LevelSuccess() => OnLevelSuccess?.Invoke();

    public void FailLevel() => OnLevelFail?.Invoke();

    protected override void Wake()
    {
        if (Current is not null)
            Log.Info("Destroy existing instance for level controller");
        base.Wake();
        worldDataList.SetAssetCount();
    }

    protected override void OnEnable()
    {
        // The instance is kept in the field so that OnDisable detaches from the same object that
        // was attached here.
        if ((_analytics = LevelAnalytics.instance) is null)
            return;
        OnLevelStart += _analytics.OnLevelStart;
        OnLevelSuccess += _analytics.OnLevelSuccess;
        OnLevelFail += _analytics.OnLevelFail;
        OnPlayerStartPlaying += _analytics.StartTimer;
        OnLevelEnd += _analytics.StopTimer;
    }

    protected override void OnDisable()
    {
        if (_analytics is null)
            return;
        OnLevelStart -= _analytics.OnLevelStart;
        OnLevelSuccess -= _analytics.OnLevelSuccess;
        OnLevelFail -= _analytics.OnLevelFail;
        OnPlayerStartPlaying -= _analytics.StartTimer;
        OnLevelEnd -= _analytics.StopTimer;
    }

    protected override void OnDestroy()
    {
        // The design is an object of its own and has to be removed separately. It may be missing
        // if the level goes before one was made.
        if (CurrentLD.Exists())
            CurrentLD.SceneObject.Destroy();
        base.OnDestroy();
    }

    protected override void OnUninstantiate()
    {
        // A battle that is left before its end would otherwise go on counting, and hold on to this level.
        KillCounter.UnregisterKills();
        KillCounter.Reset();
    }

    private void LoadLevel()
    {
        var (world, battle) = (GameSave.PlayerSave.WorldToLoad, GameSave.PlayerSave.LevelToLoad);
        CurrentWorld = isInfiniteMode
            ? infiniteModeWorld
            : worldDataList.GetAsset<WorldData>(world, loadNextIfNull: false, debug: true)!;
        CurrentLevelData = CurrentWorld.GetLevelData(isInfiniteMode ? 0 : battle)!;
        // Saved indices count from 0: world 0 and battle 2 are logged as world 1 and level 3.
        Log.Info($"Load world {world + 1}, and level {battle + 1}");
        OnLevelInit?.Invoke();
    }

    private void LoadLevelDesign()
    {
        // Designs left in the scenes are removed before the new one is made, so that they don't
        // stand beside it.
        foreach (var stale in Scenes.FindAll<LevelDesign>())
            stale.SceneObject.Destroy();

        var skin = GameSave.PlayerSave.CurrentWorldSkin;
        var skinDesign = GameDataBase.Instance.worldSkinDataBase.GetAssetFromType(skin)?.Find<LevelDesign>();
        Log.Info($"Load world skin : {skin}, {skinDesign?.SceneObject.Name}");

        // The world's own design is used when the skin has no asset, or its asset carries no
        // LevelDesign.
        CurrentLD = (skinDesign ?? CurrentWorld.WorldLevelDesign).Instantiate();
        CurrentLD.Setup(GamePlayerHandler.Instance, this);
        OnLevelPrepared?.Invoke();
    }

    private void HandleLevelSpecifics(Action? atEnd)
    {
        Get<LevelColorController>().SetEnemyWorldColor(CurrentWorld);
        var spawners = waveSequencePlayer.SpawnSystem;
        // Infinite mode prewarms every spawner in one go and calls back before Initialise returns.
        // A campaign battle prewarms for its own wave sequence in a routine, so the callback may
        // come frames later.
        if (isInfiniteMode)
        {
            spawners.PrewarmAll();
            AfterPrewarm(atEnd);
        }
        else
        {
            Run(spawners.PrewarmSpawners(CurrentLevelData.waveSequence, () => AfterPrewarm(atEnd)));
        }
    }

    private void AfterPrewarm(Action? atEnd)
    {
        // Variants are optional: without the component, or with UseVariants off, the basic enemies
        // stay as they are.
        if (Get<CrowdVariantMaster>() is { UseVariants: true } variants)
        {
            variants.Init(CurrentWorld.ColorIndex);
            variants.Apply(waveSequencePlayer.SpawnSystem.GetSpawnerFromType(EnemyType.Basic));
        }

        // The wave player must have all its settings before atEnd runs, since that callback lets
        // the battle start.
        waveSequencePlayer.IsInfiniteModeEnabled = isInfiniteMode;
        waveSequencePlayer.Sequence = CurrentLevelData.waveSequence;
        waveSequencePlayer.KeyToSpawnCount = CurrentLevelData.keyOnBossCount;
        waveSequencePlayer.SpawnChest = CurrentLevelData.spawnFlyingChest;
        _allySpawnSystem.PrewarmSpawners();
        (IsEnemiesAllCleared, DroppedKeyCount) = (false, 0);
        OnLevelPrewarmFinished?.Invoke();
        PrefillLevelReport();
        atEnd?.Invoke();
    }

    /// <summary>
    /// Health is read here, after prewarming and just before the caller goes on, so it is the value
    /// the battle starts with.
    /// </summary>
    private void PrefillLevelReport() => LevelReport = new LevelDataReport { lifeAtStart = LevelDataReport.LifeNow };

    private void PostFillLevelReport()
    {
        // There is no report if the battle ends before prewarming is over; that is logged as an
        // error.
        if (LevelReport is null)
            Log.Error("you should Prefill report before");
        else
            LevelReport.Complete(GamePlayerHandler.Instance.stats, CurrentLevelData);
    }
}
