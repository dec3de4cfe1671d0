/*
 * Fights battles from start to finish, or up to a chosen wave, and reads the result from the live
 * scene. The allies get into the field through a save step that adds their cards to the world's
 * bonuses before the battle opens. Killing blows are then matched with the Damage that the allies
 * carry, enemy health is measured against a rewritten formula, and an endless run is cut to two
 * groups so that they soon repeat.
 */
namespace Parapet.Play.Tests;

/// <summary>Who takes the field in a real battle, and how tough they are.</summary>
public sealed class ArmyTests
{
    /// <summary>
    /// Picks cards by enum value, from KnightAlly upwards, so a bonus type declared after it counts
    /// as an ally card here.
    /// </summary>
    private static Action EveryAllyCard => () => GameSave.WorldSave.WorldUnlockedBonus.AddRange(
        Enum.GetValues<SkillBonusType>().Where(card => card >= SkillBonusType.KnightAlly));

    [Fact]
    public void Every_ally_whose_card_was_taken_fights_while_the_player_looks_on() => Sandbox.Run(() =>
    {
        using var game = Openings.Fighting(6, EveryAllyCard);
        HashSet<Damage> killingBlows = [];
        Enemy.Killed += enemy => killingBlows.Add(enemy.Hp.LastDamage!);
        // The lookups are functions because they must run after the battle, when the units and
        // shots that came up during it can be found. Inactive objects are included, so a spent
        // cannonball or arrow still counts.
        Dictionary<string, Func<IEnumerable<Damage>>> blows = new()
        {
            ["Knight"] = () => BlowsOf<Ally>(ally => ally.SceneObject.Name.StartsWith("Knight")),
            ["Giant"] = () => BlowsOf<MassiveAlly>(_ => true),
            ["Barricade"] = () => BlowsOf<Barricade>(_ => true),
            ["Tower"] = () => BlowsOf<Canonball>(_ => true),
            ["Archer"] = () => Scenes.FindAll<Archer>(includeInactive: true).Select(archer => archer._arrowDamage),
        };

        game.WaitUntil(() => LevelController.Instance.isEnded, "the end of the battle", seconds: 90);

        Assert.All(blows, ally => Assert.True(killingBlows.Overlaps(ally.Value()), ally.Key));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(19, null)]
    [InlineData(20, 1001)]
    [InlineData(50, 1011)]
    public void Enemies_follow_their_curves_from_the_twentieth_battle_on(int battle, int? health) => Sandbox.Run(() =>
    {
        using var game = Openings.Fighting(battle);
        // The formula is replaced before the first wave, so that enemies spawn with it. Level then
        // reads 1 in battle 20 (1001) and 11 in battle 50 (1011).
        foreach (var curves in Scenes.Find<EnemyDifficultyModifier>()!.config.enemyStatList)
            curves.HealthStat.valueFormula = "1000 + Level";

        game.WaitUntil(() => View.Enemies.Any(enemy => !enemy.IsInvicible), "the first wave");

        var first = View.Enemies.First(enemy => !enemy.IsInvicible);
        // A null row means that the curves do not apply yet, so the enemy must have its own
        // _maxHp.
        Assert.Equal(health ?? first._maxHp, first.Hp.Max);
    });

    [Fact]
    public void An_endless_run_is_fought_alone_against_groups_that_come_round_again_tougher() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(
            new Setup { Save = Saves.AtBattle(11) + Saves.NoInterruptions + EveryAllyCard });
        game.Tap<EventMenuAccessButton>(nameof(EventMenuAccessButton.OnClick));
        game.Tap<EventMenu>(nameof(EventMenu.OnClickStartFreeEndless));
        new Player(game).PlayUntil(() => View.IsFighting);
        var waves = LevelController.Instance.WaveSequencePlayer;
        var (groups, difficulty) = (waves.Sequence.groups, waves.Get<EnemyDifficultyModifier>());
        // With two groups left, a cumulated index of 3 falls on index 1 of the list (3 mod 2),
        // while the difficulty tier goes on climbing to 3.
        groups.RemoveRange(2, groups.Count - 2);

        game.WaitUntil(() => waves.cumulatedWaveIndex == 3, "the third group");
        game.RunFor(1);

        Assert.Equal((1, 3), (waves.currentWaveIndex, difficulty.CurrentDifficultyTier));
        Assert.Null(Scenes.Find<Ally>());
        Assert.Null(Scenes.Find<CanonTowerAlly>());
        Assert.Empty(game.Errors);
    });

    private static IEnumerable<Damage> BlowsOf<T>(Func<T, bool> test) where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).Where(test)
            .Select(unit => unit.SceneObject.FindInChildren<TriggerHitDamage>(includeInactive: true)!.Damage);
}
