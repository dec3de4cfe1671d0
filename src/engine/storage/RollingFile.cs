using System.Text;
using System.Threading;

namespace Parapet.Engine;

/// <summary>A file of lines that drops its older half whenever it outgrows its cap. Any thread may append.</summary>
public sealed class RollingFile(string path, int maxBytes)
{
    private readonly Lock _gate = new();

    public string Path => path;

    /// <summary>The last line could not be written.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>
    /// Call before the first line. Reports what it mends: a folder in the way, or a last line that breaks off.
    /// </summary>
    public void MakeReady()
    {
        if (Directory.Exists(path))
        {
            SafeFile.SetAside(path);
            Log.Error($"{path} is a folder, so it is set aside.");
        }
        else if (EndsInMidLine() && Append("") is null)
        {
            Log.Warning($"{path} breaks off in mid-line. It is kept, and goes on from a new line.");
        }
    }

    /// <returns>The failure, but only the first of a run, so that a full disk is reported once.</returns>
    public Exception? Append(string line)
    {
        lock (_gate)
        {
            try
            {
                line = Fitted(line);
                File.AppendAllText(path, IsFailing && EndsInMidLine() ? $"\n{line}\n" : $"{line}\n");
                if (new FileInfo(path).Length > maxBytes)
                    DropOlderHalf();
                IsFailing = false;
                return null;
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                var isFirst = !IsFailing;
                IsFailing = true;
                return isFirst ? failure : null;
            }
        }
    }

    /// <summary>
    /// Cut to fit in the newer half with its ending and the ending before it. Longer, it would be the only thing in
    /// that half, and the drop would leave nothing.
    /// </summary>
    private string Fitted(string line)
    {
        var longest = maxBytes / 2 - 2;
        var bytes = Encoding.UTF8.GetByteCount(line);
        if (bytes <= longest)
            return line;

        var note = $" [cut from {bytes} bytes]";
        var room = Math.Max(longest - note.Length, 0);
        var end = Math.Min(line.Length, room);
        for (var over = 0; (over = Encoding.UTF8.GetByteCount(line.AsSpan(0, end)) - room) > 0;)
            end -= Math.Max(over / 3, 1);
        if (end > 0 && char.IsHighSurrogate(line[end - 1]))
            end--;
        return string.Concat(line.AsSpan(0, end), note);
    }

    private bool EndsInMidLine()
    {
        try
        {
            using var stream = File.OpenRead(path);
            stream.Position = Math.Max(stream.Length - 1, 0);
            return stream.Length > 0 && stream.ReadByte() != '\n';
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // It is not there yet, or else the append will say what is wrong.
            return false;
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
