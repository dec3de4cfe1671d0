using System.Threading;

namespace VantorTools.Consoles;

/// <summary>
/// The lines that wait to be shown, from any thread. When it is full the oldest are dropped and counted.
/// </summary>
internal sealed class LineQueue(int capacity)
{
    private readonly Lock _gate = new();
    private readonly Queue<Command> _lines = [];
    private int _dropped;

    public void Add(Command line)
    {
        lock (_gate)
        {
            if (_lines.Count == capacity && _lines.TryDequeue(out _))
                _dropped++;
            _lines.Enqueue(line);
        }
    }

    /// <param name="line">The oldest line.</param>
    /// <param name="dropped">How many lines before it were lost.</param>
    public bool TryTake(out Command line, out int dropped)
    {
        lock (_gate)
        {
            (dropped, _dropped) = (_dropped, 0);
            return _lines.TryDequeue(out line);
        }
    }
}
