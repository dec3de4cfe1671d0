namespace Parapet.Desktop;

/// <summary>
/// How many of the cores this process may run on stood idle, on average, since it was last asked: read from the
/// counters the kernel keeps of each core's time. Where they cannot be read, nothing is known.
/// </summary>
internal sealed class IdleCores
{
    private const string Counters = "/proc/stat";

    private readonly HashSet<int> _usable;
    private (long Idle, long All)? _last;

    public IdleCores()
    {
        _usable = [];
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            var mask = (ulong)(long)process.ProcessorAffinity;
            for (var core = 0; core < 64; core++)
            {
                if ((mask & (1UL << core)) != 0)
                    _usable.Add(core);
            }
        }
        catch (Exception failure) when (failure is PlatformNotSupportedException or InvalidOperationException
            or System.ComponentModel.Win32Exception)
        {
            _usable.Clear();
        }

        _last = Read();
    }

    /// <summary>The idle cores since the last call, none where the counters cannot be read.</summary>
    public double? Since()
    {
        var (last, now) = (_last, Read());
        _last = now;
        if (last is not var (idleBefore, allBefore) || now is not var (idle, all) || all <= allBefore)
            return null;
        return (double)(idle - idleBefore) / (all - allBefore) * _usable.Count;
    }

    /// <summary>The idle and the whole time, summed over the usable cores.</summary>
    private (long Idle, long All)? Read()
    {
        if (_usable.Count == 0)
            return null;
        try
        {
            var (idle, all) = (0L, 0L);
            foreach (var line in File.ReadLines(Counters))
            {
                if (!line.StartsWith("cpu", StringComparison.Ordinal) || line.Length < 4 || !char.IsAsciiDigit(line[3]))
                    continue;
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (!int.TryParse(fields[0].AsSpan(3), out var core) || !_usable.Contains(core) || fields.Length < 6)
                    continue;
                // user, nice, system, idle, waiting on the disk, two kinds of interrupt, and time taken by a host; the
                // time of guests that follows is counted in the first two already.
                for (var field = 1; field < Math.Min(fields.Length, 9); field++)
                {
                    var ticks = long.Parse(fields[field], System.Globalization.CultureInfo.InvariantCulture);
                    all += ticks;
                    if (field is 4 or 5)
                        idle += ticks;
                }
            }

            return all > 0 ? (idle, all) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException
            or OverflowException)
        {
            return null;
        }
    }
}
