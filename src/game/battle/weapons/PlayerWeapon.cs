namespace Parapet.Battle;

/// <summary>The weapons that the player has in this battle, of which one is selected and shown.</summary>
public sealed class PlayerWeapon : Behaviour
{
    internal FpsAimer aimer = null!;
    internal Transform container = null!;
    internal PlayerStats playerStats = null!;

    /// <summary>One template for each type.</summary>
    internal List<TypeToWeapon> _weapons = [];

    private readonly List<TypeToWeapon> _createdWeapons = [];
    private readonly List<Weapon> _availableWeapons = [];
    private Weapon? _currentWeapon;

    public event Action<WeaponSwitch>? OnChangeWeapon;

    /// <summary>What a world begins with, and what a level gets that names no weapon.</summary>
    public WeaponType DefaultWeapon { get; set; }

    public WeaponType currentWeaponType { get; set; }

    /// <summary>
    /// The weapons come in the order of the list, also those created before it: a weapon taken on the cards joins
    /// the roster as it is taken, and at a retry, with no cards, it would otherwise change places.
    /// </summary>
    public void CreateWeapons(List<WeaponType> types)
    {
        if (types.Count == 0)
            CreateWeapon(DefaultWeapon);
        types.ForEach(CreateWeapon);
        SortLike(types);
    }

    /// <summary>Does nothing for a weapon that the player has already.</summary>
    public void CreateWeapon(WeaponType type)
    {
        if (GetWeapon(type) is not null)
            return;
        if (WeaponOf(_weapons, type) is not { } template)
        {
            Log.Error($"There is no template for the weapon {type}");
            return;
        }

        var weapon = template.Instantiate(container);
        _createdWeapons.Add(new TypeToWeapon(type, weapon));
        _availableWeapons.Add(weapon);
        weapon.Init(playerStats);
    }

    public Weapon? GetWeapon(WeaponType type) => WeaponOf(_createdWeapons, type);

    /// <summary>A weapon that the player does not have yet is created first.</summary>
    public void ChangeWeapon(WeaponType type)
    {
        CreateWeapon(type);
        if (GetWeapon(type) is not { } selected)
            return;

        var previous = currentWeaponType;
        currentWeaponType = type;
        foreach (var created in _createdWeapons)
            created.Weapon.Show(created.Type == type);
        _currentWeapon = selected;
        _currentWeapon.Setup(aimer);

        var change = new WeaponSwitch(_currentWeapon, type, previous, isPreviousWeaponInCooldown: false);
        OnChangeWeapon?.Invoke(change);
        LevelAnalytics.instance?.SendWeaponSwitchEvent(change);
    }

    /// <summary>In the order of the level's list, then in the order they were created.</summary>
    public Weapon[] GetAvailableWeapons() => [.. _availableWeapons];

    /// <inheritdoc cref="GetAvailableWeapons"/>
    public List<WeaponType> GetAvailableWeaponTypeList() => [.. _createdWeapons.Select(created => created.Type)];

    /// <summary>Puts the player's trial weapons into the world's list, right behind its first weapon.</summary>
    public void HandleTempWeapons()
    {
        var (player, world) = (GameSave.PlayerSave, GameSave.WorldSave);
        var trials = player.TempUnlockedWeapons.Count;
        var surplus = world.worldUnlockedWeapons2.Count + trials - GlobalGameSettings.MaxEquippedWeapons;
        Log.Info($"too much weapons : surplus = {surplus}");
        world.RemoveTempWeapons(player);
        Log.Info($"Remove temp weapons, count = {trials}");
        world.AddTempWeapons(player);
        Log.Info($"Add temp weapons, count = {trials}");
        world.Save();
    }

    /// <summary>Selects the default weapon, which in a world's first battle is also all that the world keeps.</summary>
    public void UnlockAndEquipDefaultWeapon()
    {
        if (GameSave.PlayerSave.LevelToLoad == 0)
        {
            var world = GameSave.WorldSave;
            world.ClearWeapons();
            world.UnlockWeapon(DefaultWeapon);
            world.Save();
        }

        ChangeWeapon(DefaultWeapon);
    }

    protected override void Wake() => currentWeaponType = DefaultWeapon;

    protected override void Start() => GameSave.WorldSave.WeaponUnlocked += CreateWeapon;

    protected override void OnDestroy() => GameSave.WorldSave.WeaponUnlocked -= CreateWeapon;

    /// <summary>Those the list names go first, in its order; the rest keep theirs behind them.</summary>
    private void SortLike(List<WeaponType> types)
    {
        var inOrder = _createdWeapons.Index()
            .OrderBy(row => types.IndexOf(row.Item.Type) is >= 0 and var place ? place : types.Count + row.Index)
            .Select(row => row.Item)
            .ToList();
        _createdWeapons.Clear();
        _createdWeapons.AddRange(inOrder);
        _availableWeapons.Clear();
        _availableWeapons.AddRange(inOrder.Select(row => row.Weapon));
    }

    private static Weapon? WeaponOf(List<TypeToWeapon> table, WeaponType type)
    {
        foreach (var row in table)
        {
            if (row.Type == type)
                return row.Weapon;
        }

        return null;
    }

    public sealed record TypeToWeapon(WeaponType Type, Weapon Weapon);

    public readonly record struct WeaponSwitch(
        Weapon selectedWeapon,
        WeaponType selectedWeaponType,
        WeaponType previousWeaponType,
        bool isPreviousWeaponInCooldown);
}
