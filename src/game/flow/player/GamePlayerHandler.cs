using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Flow;

/// <summary>The root of the player rig, and the one part of it that the flow talks to.</summary>
/// <remarks>
/// The newest one takes over and takes the older one's object away. None is there outside a battle, so code that also
/// runs at home asks <c>Instance.Exists()</c> first.
/// </remarks>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Replace, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class GamePlayerHandler : Singleton<GamePlayerHandler>
{
    private const int LeastDamageFelt = 10;

    internal Transform avatarTransform = null!;
    internal Transform aimer = null!;
    internal PlayerWeapon playerWeapon = null!;
    internal PlayerDeath death = null!;
    internal PlayerBonus playerBonus = null!;
    internal PlayerStats stats = null!;
    internal PlayerFirstLevelInput FirstInput = null!;
    internal PlayerControlInput controlInput = null!;
    internal PlayerShootInput shootInput = null!;
    internal Camera mainCam = null!;
    internal CameraHandler camHandler = null!;

    public bool isInfiniteMode { get; private set; }

    public void Initialise(bool isInfiniteMode)
    {
        shootInput.Enabled = false;
        this.isInfiniteMode = isInfiniteMode;
        // After a failed save the file is older than the record, and would take back cards and weapons.
        if (!GameSave.WorldSave.LastSaveFailed && !GameSave.WorldSave.Load())
            Log.Info("No existing player stats, get default ones");
        GameSave.WorldSave.RebuildFallenWall();

        // The load may have brought a fresh run, whose cards are not those that the rig started with.
        playerBonus.RefreshBonusStats();
        UICamera.mainInstance?.RegisterToCamera(mainCam);
        stats.Initialise();
    }

    public void StartPlaying(LevelDesign ld)
    {
        camHandler.SetCameraType(CameraHandler.VCameraType.FPS);
        death.CanDie = true;
        shootInput.Enabled = true;
    }

    public void StopPlaying()
    {
        controlInput.Stop();
        shootInput.Stop();
        controlInput.Enabled = shootInput.Enabled = false;
        GameSave.WorldSave.Save();
    }

    public void TakeDamage(int dmg)
    {
        if (dmg >= LeastDamageFelt)
            Haptics.PlayHaptic();
    }

    /// <summary>The wall has fallen. An endless run offers a last chance first.</summary>
    public void CriticalHealth()
    {
        if (death.IsDead)
            return;

        if (!isInfiniteMode)
        {
            death.Die();
        }
        else if (MenuList.GetMenu<EndlessLastChanceMenu>() is { IsDisplayed: false } lastChance)
        {
            lastChance.Show();
            LevelAnalytics.instance?.SendEndlessProgressionEvent(LevelAnalytics.EndlessProgression.Fail);
        }
    }

    public void OnDeath()
    {
        if (!isInfiniteMode)
            new LevelEndCommand(LevelEndCommand.EndType.Fail, this, LevelController.Instance).Execute();
    }

    protected override void Wake()
    {
        if (Current is not null)
            Log.Info("Destroy existing instance for gameplayerhandler");
        base.Wake();
    }

    protected override void OnEnable()
    {
        playerWeapon.OnChangeWeapon += shootInput.SetProjectileShooter;
        GameSave.WorldSave.health.OnCriticalHealth += CriticalHealth;
        GameSave.EndlessModeSave.health.OnCriticalHealth += CriticalHealth;
        death.OnDeath += OnDeath;
    }

    protected override void OnDisable()
    {
        playerWeapon.OnChangeWeapon -= shootInput.SetProjectileShooter;
        GameSave.WorldSave.health.OnCriticalHealth -= CriticalHealth;
        GameSave.EndlessModeSave.health.OnCriticalHealth -= CriticalHealth;
        death.OnDeath -= OnDeath;
    }
}
