/*
 * Lists the games to play for the balance figures, each with a save to start from and a function
 * that plays it and yields its bouts. Group and subject names are keys for Finding.Of, which looks
 * up "casual", "idle" and the Yardstick by name, so a renaming must be made in both places. The
 * play functions put a Referee beside a player, and the choice of player and save makes the
 * difference between subjects.
 */
namespace Parapet.Playtest;

/// <summary>One game to measure. The subject is what sets it apart from the others of its group.</summary>
internal sealed record Trial(string Group, string Subject, Action? Save, Func<Playthrough, IEnumerable<Bout>> Play)
{
    /// <summary>One battle past the end, to see that the second loop can be played.</summary>
    public const int LastBattle = CampaignBattles + 1;

    public const int CampaignBattles = GlobalGameSettings.LevelPerWorld * GlobalGameSettings.TotalWorldCount;

    /// <summary>The subject that the allies are compared with.</summary>
    public const string Yardstick = nameof(WeaponType.Cannon);

    /// <summary>
    /// Counts defeats in a row, since a win sets the count back to 0. The sixth ends the run.
    /// </summary>
    private const int MostTriesAtOneBattle = 6;

    /// <summary>Mixed battles that no weapon can clear alone: one for the first level, one for the last.</summary>
    private const int MiddleBattle = 32, LateBattle = 54;

    private const int EndlessOpensAt = 11;

    /// <summary>
    /// Weapon trials come from the enum, so a new weapon joins both groups by itself. An ally is
    /// recognised by its name ending in "Ally", and a bonus named otherwise is not tried.
    /// </summary>
    public static IReadOnlyList<Trial> All { get; } =
    [
        new("campaign", "casual", null, game => Campaign(game, new CasualPlayer(game), MostTriesAtOneBattle)),
        new("campaign", "idle", null, game => Campaign(game, new Player(game), mostTries: 1)),
        new("endless", "newcomer", Saves.AtBattle(EndlessOpensAt) + Saves.NoInterruptions, Endless),
        new("endless", "veteran", Saves.OwningEverything + Saves.AtBattle(LateBattle) + Saves.NoInterruptions, Endless),
        .. Enum.GetValues<WeaponType>().Select(type => Alone("weapons-first", type, MiddleBattle, level: 0)),
        .. Enum.GetValues<WeaponType>()
            .Select(type => Alone("weapons-last", type, LateBattle, GlobalGameSettings.MaxWeaponUpgrade)),
        Alone("allies", WeaponType.Cannon, MiddleBattle, level: 0),
        .. Enum.GetValues<SkillBonusType>().Where(type => $"{type}".EndsWith("Ally")).Select(Unaided),
    ];

    public string Name => $"{Group}:{Subject}";

    /// <summary>
    /// One Referee serves the whole run because it keeps the count of chest rooms. A bout is
    /// yielded before the loop judges it, so the final defeat is among the results; with mostTries
    /// at 1 the first loss is the last bout.
    /// </summary>
    private static IEnumerable<Bout> Campaign(Playthrough game, Player player, int mostTries)
    {
        var referee = new Referee(game, player);
        for (var losses = 0; losses < mostTries;)
        {
            var bout = referee.WatchFight();
            yield return bout;
            losses = bout.Won ? 0 : losses + 1;
            if (bout is { Won: true, Battle: LastBattle })
                yield break;
        }
    }

    private static IEnumerable<Bout> Endless(Playthrough game)
    {
        game.Tap<EventMenuAccessButton>(nameof(EventMenuAccessButton.OnClick));
        game.Tap<EventMenu>(nameof(EventMenu.OnClickStartFreeEndless));
        yield return new Referee(game, new CasualPlayer(game)).WatchFight();
    }

    /// <summary>
    /// The save steps run from left to right, so the weapon is unlocked at the given level after
    /// the battle has been set up.
    /// </summary>
    private static Trial Alone(string group, WeaponType type, int battle, int level) => new(
        group,
        type.ToString(),
        Saves.AtBattle(battle, type) + Saves.NoInterruptions + (() => GameSave.PlayerSave.UnlockWeapon(type, level)),
        game => FightWith(game, type));

    /// <summary>
    /// Uses the plain Player of the idle campaign, not a CasualPlayer, so that the damage measured
    /// is the ally's.
    /// </summary>
    private static Trial Unaided(SkillBonusType ally) => new(
        "allies",
        ally.ToString(),
        Saves.AtBattle(MiddleBattle) + Saves.NoInterruptions + (() => GameSave.WorldSave.AddBonus(ally)),
        game => [new Referee(game, new Player(game)).WatchFight()]);

    private static IEnumerable<Bout> FightWith(Playthrough game, WeaponType type)
    {
        // Plays on to the start menu first, because the weapon's slot is tapped from there.
        new Player(game).PlayUntil<TapToStartMenu>();
        if (type != WeaponType.Cannon)
            game.Tap(Sought.Calling<WeaponChoiceSlot>(nameof(WeaponChoiceSlot.OnClick), at => at.weaponType == type));
        // With switching off, the gunner stays with the weapon under test, and dice made from the
        // game's own seed keep the run repeatable.
        var gunner = new Gunner(game, new Dice(game.Host.Options.Seed)) { SwitchesWeapons = false };
        yield return new Referee(game, new CasualPlayer(game) { Gunner = gunner }).WatchFight();
    }
}
