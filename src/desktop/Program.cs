using Parapet.Content;

namespace Parapet.Desktop;

internal static class Program
{
    private const int CannotStart = 1;

    private static int Main(string[] args) => CommandLine.Run(args, Play);

    private static int Play(HostOptions options, (int Width, int Height)? size)
    {
        Precompiler.Start();
        try
        {
            using var claim = DataFolder.Claim(options.DataFolder);
            using var host = new Host(options);
            using var window = new GameWindow(host, size);
            using var speakers = new Speakers(host.Mixer);
            using var loop = new GameLoop(host, window, speakers);
            window.Draw(); // Or the window would show whatever was behind it while the game is put together.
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
