/*
 * Defines the "monkey" verb, which plays a game at random for a stretch of game time and prints
 * counts of taps, screens seen and errors logged. Create declares the options and an action that
 * reads their parsed values. That action builds a Setup, with SaveFor supplying the starting
 * state, and hands it to Verb.Play, which runs the callback and turns the outcome into the exit
 * code.
 */
using System.CommandLine;

namespace Parapet.Playtest;

internal static class MonkeyVerb
{
    private enum Start
    {
        New,
        Midway,
        Everything,
    }

    public static Command Create()
    {
        var minutes = Verb.Option("--minutes", "Of game time.", 5f);
        var start = Verb.Option("--from", "The save to begin with.", Start.New);
        var development = Verb.Option("--dev", "The development build, with its console and cheats.", false);
        var names = Verb.Option("--names", "Also prints the names of the screens that it saw.", false);
        var (seed, folder) = (Verb.Seed(), Verb.DataFolder());
        var command = new Command("monkey", "Taps, double-taps and drags at random with no window.")
        {
            minutes, seed, start, development, names, folder,
        };
        command.SetAction(given => Verb.Play(
            new Setup
            {
                Seed = given.GetValue(seed),
                DataFolder = given.GetValue(folder),
                Development = given.GetValue(development),
                Save = SaveFor(given.GetValue(start)),
            },
            game =>
            {
                var monkey = new Monkey(game);
                // The option is in minutes and PlayFor is given seconds, so the default of 5
                // becomes 300.
                monkey.PlayFor(given.GetValue(minutes) * 60);
                Verb.Print(
                    new { Taps = game.Hand.Presses, Screens = monkey.Screens.Count, Errors = game.Errors.Count });
                if (given.GetValue(names))
                    Verb.Print(monkey.Screens);
            }));
        return command;
    }

    /// <summary>
    /// The pieces are delegates joined with +, so they run from left to right as one save action,
    /// and New gives none at all. The switch has no default arm: Verb.Option refuses a --from value
    /// that is not one of the enum's names, so a new member needs an arm here.
    /// </summary>
    private static Action? SaveFor(Start start) => start switch
    {
        Start.Midway => Saves.AtBattle(14, WeaponType.Gatling, WeaponType.Laser)
            + Saves.WithMoney(3000) + Saves.WithKeys(2) + Saves.AwayFor(TimeSpan.FromHours(1)),
        Start.Everything => Saves.OwningEverything + Saves.AtBattle(55, WeaponType.Nuke, WeaponType.Laser)
            + Saves.WithMoney(50_000) + Saves.WithKeys(3),
        Start.New => null,
    };
}
