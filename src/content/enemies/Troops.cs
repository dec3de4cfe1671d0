using static Parapet.Battle.EnemyType;

namespace Parapet.Content;

/// <summary>The numbers of one kind of enemy.</summary>
/// <param name="Kind">Which.</param>
/// <param name="Health">At difficulty tier 0.</param>
/// <param name="Damage">What one touch or blow takes from the wall, at tier 0.</param>
/// <param name="Speed">After the rush out of the gate.</param>
/// <param name="Height">To the top of its hit box.</param>
/// <param name="Growth">The share of its health that each tier adds.</param>
/// <param name="Spares">How many copies are made while the level loads.</param>
internal sealed record TroopStats(
    EnemyType Kind, int Health, int Damage, float Speed, float Height, float Growth, int Spares);

/// <summary>How tough, how fast and how harmful each kind of enemy is. The wall has 2,500.</summary>
internal static class Troops
{
    /// <summary>The share of its damage that each tier adds.</summary>
    private const float DamageGrowth = 0.01f;

    /// <summary>Hardly felt in the campaign's thirteen tiers, this is what ends an endless run.</summary>
    private const float Escalation = 0.00008f;

    public static IReadOnlyList<TroopStats> All { get; } =
    [
        new(Basic, Health: 1, Damage: 9, Speed: 5, Height: Figures.Height, Growth: 0.1f, Spares: 1500),
        new(Medium, Health: 18, Damage: 30, Speed: 5, Height: 4.2f, Growth: 0.12f, Spares: 20),
        new(HalfBoss, Health: 160, Damage: 70, Speed: 5, Height: 9.5f, Growth: 0.08f, Spares: 4),
        new(Boss, Health: 1250, Damage: 135, Speed: 4.6f, Height: 16, Growth: 0.035f, Spares: 1),
        new(Kamikaze, Health: 3, Damage: 75, Speed: 9, Height: 4.4f, Growth: 0.1f, Spares: 20),
        new(Flying, Health: 4, Damage: 28, Speed: 5, Height: 8, Growth: 0.1f, Spares: 16),
        new(Horseman, Health: 6, Damage: 40, Speed: 11, Height: 4.8f, Growth: 0.1f, Spares: 30),
        new(Shieldman, Health: 8, Damage: 20, Speed: 5, Height: 3.6f, Growth: 0.1f, Spares: 30),
        new(Catapult, Health: 100, Damage: 110, Speed: 3.5f, Height: 6.5f, Growth: 0.08f, Spares: 3),
    ];

    public static EnemyDifficultyConfig Difficulty => field ??= new EnemyDifficultyConfig
    {
        Name = "Enemy difficulty",
        enemyStatList =
        [
            .. All.Select(troop => new EnemyDifficultyConfig.EnemyTypeToStat(
                troop.Kind, Rising(troop.Health, troop.Growth), Rising(troop.Damage, DamageGrowth))),
        ],
    };

    public static TroopStats Of(EnemyType kind) => All.First(troop => troop.Kind == kind);

    private static IncrementalStat Rising(int start, float growth) => new()
    {
        saveLevelInPreferences = false,
        valueFormula = FormattableString.Invariant($"{start} * (1 + {growth} * Level + {Escalation} * Level ^ 3)"),
    };
}
