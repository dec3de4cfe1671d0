using System.Diagnostics;
using System.Numerics;
using System.Threading;

namespace Parapet.Desktop.Tests;

public sealed class IdleCoresTests
{
    /// <summary>A core kept busy here is one fewer idle, and no more cores are counted than the game may run on.</summary>
    [Fact]
    public void Counts_the_idle_cores_of_those_the_game_may_run_on()
    {
        var idle = new IdleCores();
        Thread.Sleep(200);
        var quiet = idle.Since();
        var end = DateTime.UtcNow.AddMilliseconds(300);
        while (DateTime.UtcNow < end)
            Thread.SpinWait(1000);
        var busy = idle.Since();

        if (!OperatingSystem.IsLinux())
        {
            Assert.Null(quiet);
            return;
        }

        using var process = Process.GetCurrentProcess();
        var usable = BitOperations.PopCount((ulong)(long)process.ProcessorAffinity);
        Assert.InRange(quiet!.Value, 0, usable);
        Assert.InRange(busy!.Value, 0, usable - 0.5);
    }
}
