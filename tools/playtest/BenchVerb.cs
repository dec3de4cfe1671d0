/*
 * Measures what steps and drawn frames cost while a crowd is kept at a set size under fire. Run
 * first walks to the start menu and lets the compiler settle, then starts the battle, gives the
 * crowd time to arrive, and only then begins the stretch that most figures describe. Calls to
 * meter.Take mark the borders between these phases, so moving one moves costs from one phase to
 * another. The siege has to be tended all along, or the crowd would not be held.
 */
using System.CommandLine;

namespace Parapet.Playtest;

internal static class BenchVerb
{
    /// <summary>From the first touch until the crowd has arrived and can be hurt.</summary>
    private const float OpeningSeconds = 8;

    private const float GlanceSeconds = 0.25f;

    public static Command Create()
    {
        var enemies = Verb.Option("--enemies", "How many are held in view.", 1000);
        var seconds = Verb.Option("--seconds", "Of game time, once the crowd has arrived.", 20f);
        var weapons = Verb.Option<WeaponType[]>(
            "--weapons", "Up to three beside the cannon; the gunner changes while one reloads.", [WeaponType.Gatling]);
        weapons.AllowMultipleArgumentsPerToken = true;
        var (seed, windowed) = (Verb.Seed(), Verb.Window());
        var size = Desktop.CommandLine.SizeOption();
        size.Description = "The window's size, with --window: 540x960 unless given.";
        var drawThreads = Desktop.CommandLine.DrawThreadsOption();
        var command = new Command("bench", "Holds a crowd under fire, with allies and the HUD, and prints its cost.")
        {
            enemies, windowed, size, drawThreads, seconds, weapons, seed,
        };
        command.SetAction(given => Verb.Measure(
            new Setup { Seed = given.GetValue(seed), Save = Siege.Save(given.GetRequiredValue(weapons)) },
            given.GetValue(windowed),
            (game, meter) => Run(game, meter, new Siege(given.GetValue(enemies)), given.GetValue(seconds)),
            given.GetValue(size), given.GetValue(drawThreads)));
        return command;
    }

    private static void Run(Playthrough game, FrameMeter meter, Siege siege, float seconds)
    {
        // Only the gunner is borrowed from the casual player. The plain player does the walking,
        // so the casual one's wish for upgrades does not alter the weapons under test.
        var gunner = new CasualPlayer(game).Gunner;
        new Player(game).PlayUntil<TapToStartMenu>();
        Verb.WaitForCompiler();
        // The result is dropped on purpose: it holds the cost of the menus and of the warming up.
        meter.Take();
        new Player(game).PlayUntil(() => View.IsFighting);

        List<int> crowd = [];
        var (kills, mostKills) = (0, 0);
        // The right side is worked out before either variable is assigned, so kills is still the
        // count of the step before. Going from 10 to 13 gives a step of 3.
        game.Stepped += () =>
            (kills, mostKills) = (KillCounter.KillCount, Math.Max(mostKills, KillCounter.KillCount - kills));
        for (var end = game.Seconds + OpeningSeconds; game.Seconds < end; game.RunFor(GlanceSeconds))
            siege.Tend();
        var opening = meter.Take();

        // A pool that runs dry makes its copies in the middle of the fight, a one-time cost that a held crowd does not
        // pay again: counted, so that a figure that holds such a growth says so.
        var copiesMade = 0;
        void Count(SceneObject _) => copiesMade++;
        PoolableSceneObject.onObjectCreation += Count;
        // The gunner's turn of about a quarter of a second is what moves time on. The second
        // condition forces one round even with --seconds 0, because the average of an empty crowd
        // would throw.
        for (var end = game.Seconds + seconds; game.Seconds < end || crowd.Count == 0; gunner.Fight())
        {
            // The gunner returns early when a fight ends, and figures from then on would not be
            // those of a held crowd.
            if (!View.IsFighting)
                throw game.Stuck("The battle stopped");
            siege.Tend();
            crowd.Add(Siege.Standing);
        }

        // The event is static and would go on calling the counter after the measurement.
        PoolableSceneObject.onObjectCreation -= Count;
        var held = meter.Take();
        // Only the worst frame is sought in the opening as well; the averages and the other
        // percentiles come from the held stretch alone.
        List<FrameCost> all = [.. opening, .. held];
        Verb.Print(new
        {
            Enemies = (int)crowd.Average(),
            StepMs = Math.Round(held.Average(cost => cost.StepMs), 3),
            StepP99Ms = held.Percentile(0.99, cost => cost.StepMs),
            BytesPerStep = (int)held.Average(cost => cost.StepBytes),
            FrameMs = meter.Draws ? held.Percentile(0.5, cost => cost.FrameMs) : (double?)null,
            FrameP99Ms = meter.Draws ? held.Percentile(0.99, cost => cost.FrameMs) : (double?)null,
            WorstMs = all.Percentile(1, cost => cost.FrameMs),
            Kills = kills,
            MostKillsInAStep = mostKills,
            CopiesMade = copiesMade,
            ResidentMb = Readings.PeakResidentMb,
        });
    }
}
