/*
 * Sets up a battle's scenery and runs what belongs to it: the player's place, fog and light, the
 * allies, the tower and the wave banners. OnEnable fetches the wave player and listens for its
 * waves. Setup must come before the other steps, since they read the level and player that it
 * stores. WhenPlayerReadyToPlay then creates the allies, StartWaveSequence sends them and the
 * waves into battle, and End stops both tower and waves. Ownership is read afresh through Allies
 * at each step, and an endless run skips the allied part.
 */
namespace Parapet.Flow;

/// <summary>The root of a battle's scenery: its light, its wall, and the posts of the player's allies.</summary>
public sealed class LevelDesign : Behaviour
{
    public const string SpawnPointTag = "Respawn";
    public const string MainLightTag = "MainLight";

    private const float FirstAnnounceDelay = 2.5f;
    private const float BossAnnounceSeconds = 1.5f;
    private const float WaveAnnounceSeconds = 2;

    internal Transform? startPosition;
    internal Colour fogColor;
    internal float lightIntensity = 1;
    internal IntroLevelCinematic? introCinematic;
    internal EndLevelCinematic? endCinematic;
    internal CanonTowerAlly? canonTower;
    internal SceneObject? barriers;
    internal BlackHoleTerrain _blackHoleTerrain = null!;
    internal PlayerProtectedZone _playerZone = null!;

    private GamePlayerHandler player = null!;
    private LevelController level = null!;
    private WaveSequencePlayer wavePlayer = null!;

    public BlackHoleTerrain BlackHoleTerrain => _blackHoleTerrain;

    public PlayerProtectedZone PlayerProtectedZone => _playerZone;

    public bool loadFromCheckPoint { get; set; }

    /// <summary>None in an endless run, which is fought alone.</summary>
    private PlayerAllies? Allies => level.isInfiniteMode ? null : player.playerBonus.playerAllies;

    public void Setup(GamePlayerHandler player, LevelController level)
    {
        (this.player, this.level) = (player, level);
        if (Scenes.FindByTag(SpawnPointTag)?.Transform is { } spawnPoint)
            player.Transform.Place(spawnPoint.Position, spawnPoint.Rotation);
        Scenes.Active.Atmosphere.FogColour = fogColor;
        Scenes.FindByTag(MainLightTag)?.Get<Light>().Intensity = lightIntensity;
        ShowOwnedDefences();
    }

    public void WhenPlayerReadyToPlay()
    {
        if (Allies is not { } allies)
            return;

        // Repeated after Setup, so that a tower or barriers gained in between, as from a card,
        // appear before the fight.
        ShowOwnedDefences();
        if (allies.OwnKnightAlly)
            allies.CreateKnightAllies();
        if (allies.OwnArcherAlly)
            allies.CreateArcherAllies();
        if (allies.OwnGiantAlly)
            allies.CreateGiantAlly();
    }

    public void StartWaveSequence()
    {
        // Comes before the check for allies, because an endless run has none but still needs its
        // waves.
        wavePlayer.Begin();
        if (Allies is not { } allies)
            return;

        // LastLevel counts from 0, so a world of 10 battles would announce its boss at 9.
        if (GameSave.PlayerSave.LastLevel == GlobalGameSettings.LevelPerWorld - 1)
            Run(DelayBossWaveAnnounce());
        if (allies.OwnCanonTower)
            canonTower?.BeginBehaviour();
        if (allies.OwnKnightAlly)
            allies.SendKnightToAttack();
        if (allies.OwnArcherAlly)
            allies.SendArcherToAttack();
        if (allies.OwnGiantAlly)
            allies.SendGiantToAttack();
    }

    public void StopWaveSequence() => wavePlayer.Pause();

    public void End()
    {
        canonTower?.EndBehaviour();
        wavePlayer.Stop();
    }

    public void SetActiveTower(bool active) => canonTower?.SceneObject.SetActive(active);

    public void SetActiveBarriers(bool active) => barriers?.SetActive(active);

    protected override void OnEnable()
    {
        wavePlayer = LevelController.Instance.WaveSequencePlayer;
        wavePlayer.OnWaveSpawn += WaveSpawn;
    }

    /// <summary>
    /// Pairs with OnEnable, so that a disabled scenery starts no more banners.
    /// </summary>
    protected override void OnDisable() => wavePlayer.OnWaveSpawn -= WaveSpawn;

    private void ShowOwnedDefences()
    {
        SetActiveTower(Allies is { OwnCanonTower: true });
        SetActiveBarriers(Allies is { OwnBarriers: true });
    }

    /// <summary>
    /// Endless runs only; a campaign battle announces nothing here, and its boss banner comes from
    /// StartWaveSequence.
    /// </summary>
    private void WaveSpawn(int waveIndex, int cumulatedWaveIndex)
    {
        if (level.isInfiniteMode)
            Run(DelayWaveMenuAnnounce(cumulatedWaveIndex));
    }

    private IEnumerator<Wait> DelayBossWaveAnnounce() => Announce(FirstAnnounceDelay, BossAnnounceSeconds, null);

    /// <summary>
    /// Wave 0 is announced after 2.5 seconds, and later ones after the delay that the wave sequence
    /// sets. The banner then stays for 2 seconds.
    /// </summary>
    private IEnumerator<Wait> DelayWaveMenuAnnounce(int waveIndex) => Announce(
        waveIndex == 0 ? FirstAnnounceDelay : wavePlayer.Sequence.announceDelay, WaveAnnounceSeconds, waveIndex);

    /// <summary>Without a wave the banner keeps the text that it has.</summary>
    private IEnumerator<Wait> Announce(float delay, float seconds, int? waveIndex)
    {
        yield return Wait.Seconds(delay);
        // The battle can end during the wait, and the banner must not then come up over the
        // outcome's screens.
        if (level.isEnded)
            yield break;

        var banner = FlowMenus.Show<WaveAnnounceMenu>();
        if (waveIndex is { } wave)
            banner.SetWaveText(wave);
        yield return Wait.Seconds(seconds);
        banner.Hide();
    }
}
