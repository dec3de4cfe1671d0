namespace Parapet.Desktop;

/// <summary>
/// Finds out, by trying, how many helpers pay on this machine as it is now. What pays on idle cores costs on cores that
/// other programs keep busy: a helper that waits for a core holds up the window's thread, which must lay its picture
/// over. So every few seconds one helper fewer, or one more, is tried in every other frame, and whichever draws the
/// faster frames is kept. Trying them in turns, frame by frame, leaves out how the scene changes meanwhile.
/// </summary>
/// <remarks>
/// Only frames in which the helpers were worth the number tried count, and only when that many drew: a helper making a
/// picture of a new size, or a small scene, says nothing of the two.
/// </remarks>
internal sealed class HelperTrials
{
    /// <summary>Time spent drawing big scenes between two trials that kept the number.</summary>
    public const double MillisecondsBetween = 3000;

    /// <summary>Before the first trial, and after one that changed the number, which may not have gone far enough.</summary>
    private const double MillisecondsSoon = 500;

    /// <summary>Frames timed with each of the two numbers tried.</summary>
    private const int FramesEach = 15;

    /// <summary>A trial that finds this many frames without its choice is given up: the scene has changed.</summary>
    private const int MostFramesLost = 4 * FramesEach;

    /// <summary>A trial of one more that fails makes the wait for the next longer, up to this many times.</summary>
    private const int MostPatience = 32;

    /// <summary>One helper more must make frames this much faster, as each costs memory and a core.</summary>
    private const double GainForOneMore = 0.97;

    private readonly int _most;
    private readonly List<double> _fewer = [], _more = [];
    private double _untilTrial = MillisecondsSoon;
    private int _lost;
    private bool _triesDownNext = true;
    private bool _isMoreNow;
    private int _patience = 1;

    /// <summary>The two numbers tried: none while no trial runs.</summary>
    private (int Fewer, int More)? _trial;

    private int _worth, _used = -1;

    public HelperTrials(int most) => _most = Cap = most;

    /// <summary>How many helpers pay at most, as last found.</summary>
    public int Cap { get; private set; }

    /// <summary>Whether the last frame ended a trial that changed <see cref="Cap"/>.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>How many helpers to draw with, where this many are worth it by the scene's size.</summary>
    public int Choose(int worth)
    {
        _worth = Math.Max(_worth, worth);
        var limit = _trial is var (fewer, more) ? _isMoreNow ? more : fewer : Cap;
        return Math.Min(worth, limit);
    }

    /// <summary>How many helpers drew a scene of this frame.</summary>
    public void Used(int helpers) => _used = Math.Max(_used, helpers);

    /// <summary>At the end of a frame: how long it took.</summary>
    public void Record(double milliseconds)
    {
        var (worth, used) = (_worth, _used);
        (_worth, _used, HasChanged) = (0, -1, false);
        if (_trial is not var (fewer, more))
        {
            if (worth > 0 && (_untilTrial -= milliseconds) <= 0)
                Begin();
            return;
        }

        var tried = _isMoreNow ? more : fewer;
        if (worth < more || used != tried)
        {
            if (++_lost > MostFramesLost)
                End(Cap, isTimed: false);
            return;
        }

        (_isMoreNow ? _more : _fewer).Add(milliseconds);
        _isMoreNow = !_isMoreNow;
        if (_fewer.Count < FramesEach || _more.Count < FramesEach)
            return;

        var (withFewer, withMore) = (Median(_fewer), Median(_more));
        var chosen = more > Cap
            ? withMore < withFewer * GainForOneMore ? more : Cap
            : withFewer <= withMore ? fewer : Cap;
        if (more > Cap)
            _patience = chosen == Cap ? Math.Min(2 * _patience, MostPatience) : 1;
        End(chosen);
    }

    private void Begin()
    {
        var down = Cap > 0 && (_triesDownNext || Cap == _most);
        if (!down && Cap == _most)
        {
            _untilTrial = MillisecondsBetween;
            return;
        }

        _trial = down ? (Cap - 1, Cap) : (Cap, Cap + 1);
        _triesDownNext = !down;
        (_lost, _isMoreNow) = (0, true);
    }

    private void End(int chosen, bool isTimed = true)
    {
        HasChanged = chosen != Cap;
        if (HasChanged)
            _triesDownNext = chosen < Cap;
        (Cap, _trial) = (chosen, null);
        var isUpNext = Cap < _most && (Cap == 0 || !_triesDownNext);
        _untilTrial = HasChanged || !isTimed
            ? MillisecondsSoon
            : isUpNext ? _patience * MillisecondsBetween : MillisecondsBetween;
        _fewer.Clear();
        _more.Clear();
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }
}
