namespace Parapet.Playtest;

/// <summary>One fight as a designer wants to see it.</summary>
internal sealed record Bout
{
    /// <summary>Counted from 1.</summary>
    public int Battle { get; set; }

    public bool Won { get; set; }

    public float Seconds { get; set; }

    public int Enemies { get; set; }

    public int Kills { get; set; }

    /// <summary>Those of the script that a win left uncreated: with any, even a clean sweep is not perfect.</summary>
    public int Absent { get; set; }

    public int MostOnField { get; set; }

    /// <summary>The longest stretch of game time with nobody on the field who could be hurt.</summary>
    public float Lull { get; set; }

    /// <summary>From the wall to the foremost enemy, on average.</summary>
    public float Front { get; set; }

    public int WallLost { get; set; }

    /// <summary>The hit points that the enemy lost.</summary>
    public float Damage { get; set; }

    /// <summary>Bought with money, since the first battle.</summary>
    public int Upgrades { get; set; }

    /// <summary>Since the launch.</summary>
    public int ChestRooms { get; set; }

    public string Loadout { get; set; } = "";

    public bool IsBoss => Battle % GlobalGameSettings.LevelPerWorld == 0;

    public int World => (Battle - 1) / GlobalGameSettings.LevelPerWorld;
}
