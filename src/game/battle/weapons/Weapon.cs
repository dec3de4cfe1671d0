namespace Parapet.Battle;

/// <summary>
/// One of the player's weapons: its magazine and its cycle of firing and reloading. What a shot does is up to its
/// <see cref="Firing"/>; how it looks and feels is up to whoever follows its events.
/// </summary>
public class Weapon : Behaviour
{
    internal WeaponType type;
    internal Firing _firer = null!;
    internal SceneObject? weaponGraphics;
    internal WeaponSkinObject? defaultSkinTemplate;
    internal Sprite? crosshair;

    /// <summary>Off, shots leave along the barrel and not towards the aim point.</summary>
    internal bool useCrosshHairForDirection = true;

    /// <summary>Fires while the finger is held, in place of once on release.</summary>
    internal bool useContinuousShootingMode;
    internal float reloadCooldown = 1;
    internal int magazineSize = 3;
    internal float minDelayBetweenShots = 0.05f;
    internal float reloadCooldownMultiplier = 1;
    internal int magasineFlatBonus = 1;
    internal float velocity = 300;
    internal Transform barrelOrigin = null!;
    internal Transform? recoilPivot;
    internal float recoilDelta;
    internal float recoilDuration;
    internal Curve recoilCurve = Ease.OutQuad;
    internal Sound? fireSound;

    private float magazineSkillBonusMultiplier;
    private int additionalMagazineSize;
    private bool _shouldFire;
    private float _fireRateTimer;
    private float _cooldownTimer;
    private Tween? recoilTween;
    private Vector3 _fireDir;
    private Mode _currentMode;
    private Mode _previousMode;
    private int _magazineCount;

    public enum Mode
    {
        Rest,
        Fire,
        Reload,
    }

    public event Action? OnProjectileFire;

    public event Action? OnCancelFire;

    public event Action? AtCooldownStart;

    public event Action? AtCooldownEnd;

    /// <summary>The share of the reload that is done. It passes 1 in the last frame.</summary>
    public event Action<float>? OnReloadProgress;

    public event Action? OnFailFiringBecauseCooldown;

    public event Action? AtContinuousShootingStart;

    public event Action? AtContinuousShootingEnd;

    public event Action? OnPrewarmFire;

    public event Action? OnShow;

    public event Action? OnHide;

    public event Action<WeaponSkinObject>? SkinChanged;

    public WeaponType Type => type;

    public float ReloadCooldown => reloadCooldown * reloadCooldownMultiplier;

    public int MagazineSize => magazineSize + additionalMagazineSize;

    public float Velocity => velocity;

    public Transform BarrelOrigin => barrelOrigin;

    public Mode CurrentMode => _currentMode;

    public int magazineCount
    {
        get => _magazineCount;
        set => _magazineCount = value;
    }

    public FpsAimer? aimer { get; set; }

    public int CurrentWeaponLevel { get; private set; }

    public WeaponSkinObject? CurrentSkinObject { get; private set; }

    /// <summary>The way a shot would leave the barrel now.</summary>
    public Vector3 AimDirection => useCrosshHairForDirection && aimer is not null
        ? aimer.GetDirectionToAim(barrelOrigin.Position)
        : barrelOrigin.Forward;

    protected PlayerStats? playerStats { get; private set; }

    public virtual void Init(PlayerStats stats)
    {
        playerStats = stats;
        ForceReload();
        ClearCurrentSkin();
        LoadSkin(defaultSkinTemplate);
    }

    /// <summary>This weapon has become the selected one.</summary>
    public void Setup(FpsAimer aimer, Transform? barrel = null)
    {
        this.aimer = aimer;
        barrelOrigin = barrel ?? barrelOrigin;
        MenuList.GetMenu<CrosshairMenu>().UpdateCrosshair(crosshair);
    }

    public void Show(bool visible)
    {
        weaponGraphics?.SetActive(visible);
        if (visible)
        {
            OnShow?.Invoke();
            return;
        }

        CancelFire();
        OnHide?.Invoke();
    }

    /// <summary>Pulls the trigger. The shot leaves in the next update that the rate of fire allows.</summary>
    public void Fire()
    {
        if (_magazineCount <= 0)
        {
            OnFailFiringBecauseCooldown?.Invoke();
        }
        else if (!_shouldFire)
        {
            _shouldFire = true;
            _currentMode = Mode.Fire;
        }
    }

    /// <summary>The finger is down on a weapon that fires on release.</summary>
    public void PrewarmFire()
    {
        if (_currentMode != Mode.Reload && !useContinuousShootingMode)
            OnPrewarmFire?.Invoke();
    }

    public void StopFire() => CancelFire();

    /// <summary>A reload under way is not lost: the next update finds the magazine empty and goes on with it.</summary>
    public void CancelFire()
    {
        _shouldFire = false;
        _currentMode = Mode.Rest;
        if (useContinuousShootingMode)
            fireSound?.Stop();
        OnCancelFire?.Invoke();
        if (useContinuousShootingMode && _previousMode == Mode.Fire)
            AtContinuousShootingEnd?.Invoke();
    }

    public void ForceReload()
    {
        AtCooldownStart?.Invoke();
        _currentMode = Mode.Rest;
        _magazineCount = MagazineSize;
        AtCooldownEnd?.Invoke();
    }

    /// <summary>Takes on an upgrade level and the player's multipliers, and fills the magazine.</summary>
    public void RefreshWeaponStats(PlayerStats stats, WeaponAsset asset, int level)
    {
        var upgrade = UpdateWeaponValues(asset, level);
        reloadCooldownMultiplier = stats.reloadSpeedMultiplier.value * (100 - stats.CooldownReductionPercentage) / 100f;
        magazineSkillBonusMultiplier = stats.ammoCountMultiplier.value;
        if (upgrade is not null)
        {
            var damage = Maths.RoundToInt(stats.damageMultiplier.value * upgrade.damage);
            _firer.SetProjectileDamage(damage * stats.GlobalDamageMultiplier);
        }

        additionalMagazineSize = (int)MathF.Floor(magazineSkillBonusMultiplier - 1) * magasineFlatBonus;
        _magazineCount = MagazineSize;
    }

    /// <returns>The upgrade that was applied; none, with nothing changed, when the asset has none.</returns>
    public WeaponAsset.WeaponUpgrade? UpdateWeaponValues(WeaponAsset asset, int level)
    {
        if (asset.GetUpgrade(level) is not { } upgrade)
            return null;

        CurrentWeaponLevel = level;
        magazineSize = upgrade.magasineSize;
        magasineFlatBonus = asset.magasineFlatBonus;
        reloadCooldown = upgrade.reloadCooldown;
        _firer.SetProjectileDamage(upgrade.damage);
        return upgrade;
    }

    public virtual void RefreshWeaponSkin(PlayerSave? save)
    {
        ClearCurrentSkin();
        LoadSkin(EquippedSkin(save) ?? defaultSkinTemplate);
    }

    public void ClearCurrentSkin()
    {
        // A skin cleared earlier in this frame is still among the children, so all are taken and not just the first.
        foreach (var skin in SceneObject.FindAllInChildren<WeaponSkinObject>(includeInactive: true))
        {
            skin.UnSetup();
            skin.SceneObject.Destroy();
        }

        CurrentSkinObject = null;
    }

    public void LoadSkin(WeaponSkinObject? template)
    {
        if (template is null)
            return;

        Log.Info($"LOAD SKIN {template}");
        CurrentSkinObject = template.Instantiate(weaponGraphics?.Transform ?? Transform);
        CurrentSkinObject.Setup(this);
        ChangeProjectile(template.Skin);
        SkinChanged?.Invoke(CurrentSkinObject);
    }

    public void ChangeProjectile(WeaponSkin skin) => ChangeProjectile(SkinEntry(skin)?.specificProjectile);

    /// <summary>With none, the firing kind keeps the projectile it has.</summary>
    public void ChangeProjectile(SceneObject? template) => _firer.SetProjectileTemplate(template);

    protected override void Wake()
    {
        magazineSkillBonusMultiplier = reloadCooldownMultiplier = 1;
        EventDispatcher.Bind(EGlobal.EndLevel, StopFire);
    }

    protected override void OnDestroy() => EventDispatcher.UnBind(EGlobal.EndLevel, StopFire);

    protected override void Update()
    {
        _fireRateTimer -= Clock.Delta;
        if (_magazineCount <= 0)
            RunDry();
        else if (_currentMode == Mode.Fire && _fireRateTimer <= 0)
            SpendShot();

        if (_currentMode == Mode.Reload)
            Reload();
        _previousMode = _currentMode;
    }

    protected virtual void ProcessFire(Vector3 position, Vector3 direction) =>
        _firer.Fire(position, Rotations.Look(direction), direction, velocity);

    private static WeaponSkinBonus? SkinEntry(WeaponSkin skin) =>
        GameDataBase.Instance.weaponSkinDataBase.GetAssetFromType(skin);

    private WeaponSkinObject? EquippedSkin(PlayerSave? save)
    {
        if (save?.GetWeaponItemByType(type) is not { } item)
        {
            Log.Error($"cant find weapon for {type}");
            return null;
        }

        if (item.GetCurrentSkinItem() is not { } equipped)
            return null;

        var entry = SkinEntry(equipped.skin);
        if (entry is null)
            Log.Error($"skin {equipped.skin} is not found in database");
        return entry?.skinTemplate;
    }

    private void RunDry()
    {
        var wasFiring = _currentMode == Mode.Fire;
        _currentMode = Mode.Reload;
        if (wasFiring)
            OnFailFiringBecauseCooldown?.Invoke();
    }

    private void SpendShot()
    {
        // A bonus has filled the magazine in mid-reload, and the player has not waited for the rest of it.
        if (_cooldownTimer > 0)
            EndCooldown();

        _magazineCount--;
        _fireRateTimer = minDelayBetweenShots;
        ExecuteFire();
        if (!useContinuousShootingMode)
            CancelFire();
    }

    /// <summary>On real time, so that neither slow motion nor a pause makes the player wait longer.</summary>
    private void Reload()
    {
        if (_cooldownTimer == 0)
        {
            AtCooldownStart?.Invoke();
            if (_previousMode == Mode.Fire)
                OnCancelFire?.Invoke();
        }

        _cooldownTimer += Clock.RealDelta;
        OnReloadProgress?.Invoke(_cooldownTimer / ReloadCooldown);
        if (_cooldownTimer < ReloadCooldown)
            return;

        _magazineCount = MagazineSize;
        _currentMode = _shouldFire ? Mode.Fire : Mode.Rest;
        EndCooldown();
    }

    private void EndCooldown()
    {
        _cooldownTimer = 0;
        AtCooldownEnd?.Invoke();
    }

    private void ExecuteFire()
    {
        if (useContinuousShootingMode)
            fireSound?.Play();
        else
            fireSound?.PlayOneShot(1);

        _fireDir = AimDirection;
        ProcessFire(barrelOrigin.Position, _fireDir);
        OnProjectileFire?.Invoke();
        if (useContinuousShootingMode && _previousMode != Mode.Fire)
            AtContinuousShootingStart?.Invoke();
        ProcessRecoil();
    }

    private void ProcessRecoil()
    {
        if (recoilPivot is null || recoilTween is { IsActive: true, IsPlaying: true })
            return;

        recoilTween = Tween.Value(0, recoilDelta, recoilDuration, SetRecoil)
            .Eased(recoilCurve).Looping(2, LoopMode.Yoyo).BoundTo(this);
    }

    private void SetRecoil(float depth) => recoilPivot!.LocalPosition = recoilPivot.LocalPosition with { Z = depth };
}
