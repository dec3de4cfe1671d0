using System.Threading;

namespace Parapet.Engine;

/// <summary>A file of lines that drops its older half whenever it outgrows its cap. Any thread may append.</summary>
public sealed class RollingFile(string path, int maxBytes)
{
    private readonly Lock _gate = new();
    private bool _failing;

    public string Path => path;

    /// <returns>The failure, but only the first of a run, so that a full disk is reported once.</returns>
    public Exception? Append(string line)
    {
        lock (_gate)
        {
            try
            {
                File.AppendAllText(path, line + "\n");
                if (new FileInfo(path).Length > maxBytes)
                    DropOlderHalf();
                _failing = false;
                return null;
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                var isFirst = !_failing;
                _failing = true;
                return isFirst ? failure : null;
            }
        }
    }

    private void DropOlderHalf()
    {
        var newer = new byte[maxBytes / 2];
        using (var stream = File.OpenRead(path))
        {
            stream.Seek(-newer.Length, SeekOrigin.End);
            stream.ReadExactly(newer);
        }

        SafeFile.WriteAllBytes(path, newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }
}
