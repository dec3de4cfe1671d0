using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parapet.Desktop.Tests;

/// <summary>A helper thread that fails is a frame's worry, never the player's.</summary>
public sealed unsafe class FailingHelperTests
{
    private const uint OutOfMemory = 0x0505;

    private static volatile bool _isBroken;
    private static nint _realGetError;

    [Fact]
    public void A_helper_that_fails_in_the_middle_of_a_battle_hands_its_share_back_and_the_battle_goes_on_to_its_end() =>
        Sandbox.Run(() =>
        {
            List<LogEntry> said = [];
            Log.Written += said.Add;
            GameWindow? window = null;
            using var game = new Playthrough(new Setup
            {
                Watcher = host => window = new GameWindow(
                    host, (270, 480), waitsForDisplay: false, ground: null, unseen: true, drawThreads: 2,
                    helperContexts: Breakable),
            });
            game.Stepped += () => window!.Draw();
            Assert.Contains(said, line => line.Message.StartsWith("Drawing with 2 helper threads"));

            var player = new CasualPlayer(game);
            player.PlayUntil(() => Driver.View.IsFighting);

            // Drawn at the window's size, never twice it, the fight is shared out in every frame: both helpers are
            // drawing when the driver breaks, and each is told so by its next share.
            Screen.QualityLevel = 0;
            game.RunFor(3);
            _isBroken = true;
            game.RunFor(1);
            Assert.Equal(2, Failures().Count);

            player.PlayUntil(() => Driver.View.Shown<VictoryMenu>() is not null || Driver.View.Shown<FailMenu>() is not null);
            Assert.Equal(2, Failures().Count);
            Assert.All(Failures(), line => Assert.Contains("OutOfMemory", line.Message));
            Assert.Empty(game.Errors);

            List<LogEntry> Failures() =>
                [.. said.Where(line => line.Message.Contains("failed, and the window's thread draws"))];
        });

    /// <summary>A driver that says it ran out of memory, from the moment the test breaks it.</summary>
    private static SharedContext Breakable(SharedContext real)
    {
        _realGetError = real.ProcAddress("glGetError");
        return real with
        {
            ProcAddress = name => name == "glGetError"
                ? (nint)(delegate* unmanaged[Cdecl]<uint>)&GetError
                : real.ProcAddress(name),
        };
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static uint GetError() => _isBroken ? OutOfMemory : ((delegate* unmanaged[Cdecl]<uint>)_realGetError)();
}
