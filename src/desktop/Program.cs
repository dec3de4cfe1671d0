/*
 * Runs the desktop game from the command line, building the host, window and speakers over a
 * claimed data folder, while compilation goes on in the background, not waited for.
 */
using Parapet.Content;

namespace Parapet.Desktop;

internal static class Program
{
    private const int CannotStart = 1;

    private static int Main(string[] args) => CommandLine.Run(args, Play);

    private static int Play(HostOptions options, (int Width, int Height)? size, int? drawThreads)
    {
        Precompiler.Start();
        try
        {
            // Disposal runs in reverse order, so the claim is released last, after all that was
            // built on it.
            using var claim = DataFolder.Claim(options.DataFolder);
            using var host = new Host(options);
            using var window = new GameWindow(host, size, ground: GameContent.Ground, drawThreads: drawThreads);
            using var speakers = new Speakers(host.Mixer);
            using var loop = new GameLoop(host, window, speakers);
            GameContent.Launch();
            loop.Run();
            host.Quit();
            return 0;
        }
        catch (Exception failure) when (failure is DataFolderException or WindowException)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotStart;
        }
    }
}
