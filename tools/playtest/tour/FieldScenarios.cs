/*
 * Builds the tour scenarios that are set on the battlefield, drawn mostly from enum values:
 * worlds, weapons, enemy kinds, allied cards and battle bonuses, with a few special deaths and a
 * world skin added. Each entry pairs an action that prepares the save with a function that drives
 * a Visit: go to war, wait for a distance or for kills, then take a picture. Building the list
 * only works out names, battle numbers and timings; the save and play delegates run later.
 * Skirmish and Meet hold the moves that several entries share.
 */
using static Parapet.Driver.Saves;

namespace Parapet.Playtest;

/// <summary>Every weapon, enemy, ally and world, each in a battle of the campaign.</summary>
internal static class FieldScenarios
{
    /// <summary>
    /// Battle numbers count from 1 through the whole campaign, which is why BattleLedBy adds 1 to
    /// the index it finds.
    /// </summary>
    private const int CrowdedBattle = 5;
    /// <summary>
    /// Counted from 1 within a world, so it must not exceed PerWorld, or World would land in the
    /// next one.
    /// </summary>
    private const int BattleOfAWorld = 7;
    private const int PerWorld = GlobalGameSettings.LevelPerWorld;


    /// <summary>
    /// The list is built in full at each read, so an enum value that MomentOf or AllyShot has no
    /// arm for throws here, before anything is played. Ally gives null for cards that are no
    /// allies, and OfType drops those.
    /// </summary>
    public static IEnumerable<Scenario> All =>
    [
        .. Enumerable.Range(1, GlobalGameSettings.TotalWorldCount).SelectMany(World),
        .. Enum.GetValues<WeaponType>().Select(weapon => Weapon(weapon, MomentOf(weapon))),
        .. Enum.GetValues<EnemyType>().Select(Enemy),
        .. Enum.GetValues<SkillBonusType>().Select(Ally).OfType<Scenario>(),
        .. Enum.GetValues<BattleBonusGenerator.EBattleBonus>()[1..].Select(Offer),
        Felling("giant-swallowed", EnemyType.HalfBoss, WeaponType.BlackHoleGun, seconds: 0.9f),
        Felling("giant-ballooned", EnemyType.HalfBoss, WeaponType.BalloonGun, seconds: 1.2f),
        Felling("giant-zombie", EnemyType.HalfBoss, WeaponType.Zombinator, seconds: 1.5f),
        Felling("catapult-swallowed", EnemyType.Catapult, WeaponType.BlackHoleGun, seconds: 1.5f),
        new("desolated", InBattle(CrowdedBattle), visit =>
        {
            visit.Game.Tap("SKINS");
            visit.Game.Tap("DESOLATED EARTH");
            Skirmish(visit, "desolated-earth");
        }),
    ];

    /// <summary>
    /// Joined delegates run from left to right, so AtBattle acts before whatever is added after it.
    /// </summary>
    private static Action InBattle(int battle, params WeaponType[] weapons) =>
        AtBattle(battle, weapons) + NoInterruptions;

    private static Action Armed(int battle) =>
        OwningEverything + InBattle(battle, WeaponType.Gatling, WeaponType.GrenadeLauncher, WeaponType.FlameThrower);

    /// <summary>How long after its first kill a weapon looks most like itself.</summary>
    private static float MomentOf(WeaponType weapon) => weapon switch
    {
        WeaponType.Cannon => 0.35f,
        WeaponType.Gatling => 0.4f,
        WeaponType.Nuke => 1.2f,
        WeaponType.FlameThrower => 0.6f,
        WeaponType.AirBombing => 0.4f,
        WeaponType.Laser => 0.4f,
        WeaponType.Bow => 0.15f,
        WeaponType.GrenadeLauncher => 0.3f,
        WeaponType.TrapGun => 0.25f,
        WeaponType.Zombinator or WeaponType.BalloonGun => 1,
        WeaponType.BlackHoleGun => 0.6f,
    };

    private static string Lower(Enum name) => name.ToString().ToLowerInvariant();

    /// <summary>
    /// Strike returns once at least 18 more enemies have fallen, and only then do the seconds from
    /// MomentOf start to run.
    /// </summary>
    private static Scenario Weapon(WeaponType weapon, float seconds) =>
        new($"weapon-{Lower(weapon)}", InBattle(CrowdedBattle, weapon), visit =>
        {
            visit.GoToWar(weapon);
            visit.Strike(weapon, within: 40);
            visit.Snap($"weapon-{Lower(weapon)}", seconds);
        });

    /// <summary>
    /// BattleLedBy runs while the list is built and throws if the kind is in no battle after the
    /// first. If a kind first comes in group 3 of battle 4 and in group 1 of battles 9 and 12, the
    /// lowest group wins and the earlier battle breaks the tie, giving 9.
    /// </summary>
    private static Scenario Enemy(EnemyType kind) =>
        new($"enemy-{Lower(kind)}", Armed(BattleLedBy(kind)),
            visit => Meet(visit, kind, $"enemy-{Lower(kind)}", within: 40));

    /// <summary>A big one killed by that weapon alone, a moment after it falls.</summary>
    private static Scenario Felling(string picture, EnemyType kind, WeaponType weapon, float seconds) =>
        new(picture, OwningEverything + InBattle(BattleLedBy(kind), weapon), visit =>
        {
            visit.GoToWar(weapon);
            var big = visit.Await(kind, within: 80);
            while (big.IsAlive && View.IsFighting)
            {
                // The target is a function because the enemy keeps walking. Aim leaves the finger
                // down, which fires a held weapon, and the release fires the others, so the same
                // loop serves both sorts.
                visit.Aim(() => big.Center);
                visit.Game.Hand.Release();
                visit.Game.Step(2);
            }

            // The delay counts from the death, or from the end of the fighting if that comes
            // first.
            visit.Snap(picture, seconds);
        });

    /// <summary>
    /// The pattern does not match a null shot, so such a card yields no scenario. With no delay
    /// before the picture, the distance alone sets the moment: 80 is early in the approach, 25
    /// late.
    /// </summary>
    private static Scenario? Ally(SkillBonusType card) => AllyShot(card) is var (name, distance)
        ? new($"ally-{name}", InBattle(CrowdedBattle) + WithCards(card), visit =>
        {
            visit.GoToWar();
            visit.Await(EnemyType.Basic, distance);
            visit.Snap($"ally-{name}", after: 0);
        })
        : null;

    /// <summary>How near the crowd is when an ally is seen at work. The other cards are no allies.</summary>
    private static (string Name, float Distance)? AllyShot(SkillBonusType card) => card switch
    {
        SkillBonusType.KnightAlly => ("knights", 80),
        SkillBonusType.ArcherAlly => ("archers", 30),
        SkillBonusType.GiantAlly => ("giant", 80),
        SkillBonusType.BarrierAlly => ("barricades", 25),
        SkillBonusType.CanonTowerAlly => ("tower", 30),
        SkillBonusType.Ammo or SkillBonusType.Damage or SkillBonusType.Heal or SkillBonusType.Reload
            or SkillBonusType.Currency or SkillBonusType.CurrencyMax => null,
    };

    /// <summary>The mid-battle offer of that bonus, and the bonus at work once its video is watched.</summary>
    private static Scenario Offer(BattleBonusGenerator.EBattleBonus bonus) =>
        new($"offer-{Lower(bonus)}", InBattle(CrowdedBattle), visit =>
        {
            // Healing is offered only to a wall that needs it.
            GameSave.WorldSave.health.TakeDamage(PlayerHealth.totalHealth * 3 / 5);
            visit.GoToWar();
            var offer = MenuList.GetMenu<BattleBonusRvMenu>()!;
            // Narrowed before the menu is waited for, so that only rows of the wanted bonus are
            // left when it comes up.
            offer.battleBonuses = Array.FindAll(offer.battleBonuses, row => row.BattleBonus == bonus);
            visit.Snap<BattleBonusRvMenu>($"offer-{Lower(bonus)}", after: 1);
            visit.Game.Watch(offer.button);
            visit.Snap($"offer-{Lower(bonus)}-taken", after: 0.6f);
        });

    /// <summary>
    /// World 1 is fought in battle 7 and world 2 in PerWorld + 7, while the boss is met in the last
    /// battle of the world, PerWorld * world.
    /// </summary>
    private static Scenario[] World(int world) =>
    [
        new($"world-{world}-battle",
            Armed(PerWorld * (world - 1) + BattleOfAWorld) + WithCards(SkillBonusType.ArcherAlly),
            visit =>
            {
                visit.Snap<LevelStartMenu>($"world-{world}-island", after: 3.5f);
                Skirmish(visit, $"world-{world}-battle");
            }),
        new($"world-{world}-boss", Armed(PerWorld * world),
            visit => Meet(visit, EnemyType.Boss, $"world-{world}-boss", within: 80)),
    ];

    /// <summary>The first battle in which that kind is soonest out of the gate.</summary>
    private static int BattleLedBy(EnemyType kind) => 1 + Battles.Worlds.SelectMany(world => world)
        .Select(plan => Array.FindIndex(plan.Groups, group => group.Any(formation => formation.Kind == kind)))
        .Index().Where(battle => battle.Item >= 0 && battle.Index > 0).MinBy(battle => battle.Item).Index;

    /// <summary>
    /// The delay is the one MomentOf gives the cannon, so the two should change together.
    /// </summary>
    private static void Skirmish(Visit visit, string picture)
    {
        visit.GoToWar();
        visit.Strike(WeaponType.Cannon, within: 40);
        visit.Snap(picture, after: 0.35f);
    }

    private static void Meet(Visit visit, EnemyType kind, string picture, float within)
    {
        visit.GoToWar();
        var enemy = visit.Await(kind, within);
        // Await may have let the player's own gunner fight, and only the Visit's gunner is told
        // not to switch weapons, so the cannon is picked again before aiming.
        visit.Take(WeaponType.Cannon);
        // At the road before it, or the sight would hide what the picture is of.
        visit.Aim(() => new Vector3(enemy.Position.X / 2, 0, enemy.Position.Z - 8));
        visit.Snap(picture, after: 0);
    }
}
