/*
 * Drives the in-game console through its commands, the log and its open button, then reads back
 * the labels it shows. Started builds the console and steps once before a test uses it, and Lines
 * reads the text in its layout. Logged lines wait in a queue and appear as the host steps, so the
 * tests step before they compare.
 */
using System.Threading;
using Console = VantorTools.Consoles.Console;

namespace Parapet.Game.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void A_flood_from_another_thread_is_bounded_and_owned_up_to() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var console = Started(host);
        var writer = new Thread(() =>
        {
            for (var i = 0; i < Console.MaxWaitingLines + 50; i++)
                Log.Info($"line {i}");
        });
        writer.Start();
        // Waits for the writer to finish, so the number of dropped lines is exact.
        writer.Join();
        host.Step();
        Assert.Equal(["> 50 lines were dropped", "line 50"], Lines(console));

        host.Step(Console.MaxWaitingLines);
        Assert.Equal(Enumerable.Range(850, 200).Select(i => $"line {i}"), Lines(console));
    });

    [Fact]
    public void Commands_take_their_argument_as_typed_and_long_lines_are_cut() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var console = Started(host);
        console.TruncateStringLength = 3;
        Assert.True(Console.AddCmd("Say", (string words) => Console.Log(words)));
        // Refused because the name is taken, whatever its case. By the same rule "SAY" finds "Say"
        // below, and the two spaces in its argument survive.
        Assert.False(Console.AddCmd("HELP", () => { }));

        Console.Send("SAY Two  words");
        // The trailing space is enough for the command not to be found.
        Console.Send("help ");
        // The limit cuts the logged message to "abc" without counting the prefix; the echoed
        // commands stay whole.
        Log.Error("abcdef");
        host.Step(5);

        Assert.Equal(
            [
                "< SAY Two  words", "Two  words", "< help ", "> Cmd Not Found !!!",
                "Error: abc\n ---------- TRUNCATED ---------- (text > 3)",
            ],
            Lines(console));
    });

    [Fact]
    public void Slow_presses_never_unlock_it() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var console = Started(host);
        for (var i = 0; i < 20; i++)
        {
            console.ButtonShowConsole();
            // A pause of 1.1 seconds follows press 0 and each press whose index is a multiple of
            // numberOfClickToOpen; the rest are 0.1 seconds apart.
            host.RunFor(i % console.numberOfClickToOpen == 0 ? 1.1f : 0.1f);
        }

        Assert.False(Preferences.Has("ConsoleDevMode"));
    });

    private static Console Started(TestHost host)
    {
        var console = Scenes.Active.Add(ConsoleScreen.Build()).Get<Console>();
        host.Step();
        return console;
    }

    private static IEnumerable<string> Lines(Console console) =>
        console.contentVerticalLayout!.SceneObject.FindAllInChildren<Label>().Select(line => line.Text);
}
