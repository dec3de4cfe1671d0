namespace Parapet.Desktop;

/// <summary>
/// Finds out, by trying, how many helpers pay on this machine as it is now. What pays on idle cores costs on cores that
/// other programs keep busy: a helper that waits for a core holds up the window's thread, which must lay its picture
/// over. So every few seconds one helper fewer, or one more, is tried in turns with the number there is, two frames at
/// a time, and the one more is kept only where it draws clearly faster frames; where it came out about level, two more
/// are tried next. Trying them in short turns leaves out how the scene changes meanwhile. One more is not tried at all
/// while the cores stand busy: see <see cref="IdleForMore"/>.
/// </summary>
/// <remarks>
/// What is found holds for scenes worth as many helpers as the one it was found on. A smaller scene takes no more, and
/// a bigger one as many more as it is worth more, until it is tried itself, which it soon is; and where fewer than a
/// scene is worth were found, a much heavier scene of the same worth is soon tried with one more. So a crowd that grows
/// while the cores are busy keeps drawing with few helpers, and one that was too small for a helper does not keep the
/// whole crowd from them. Only frames in which the helpers were worth the number tried count, and only when that
/// many drew: a helper making a picture of a new size says nothing of the two.
/// </remarks>
internal sealed class HelperTrials
{
    /// <summary>Time spent drawing scenes that want helpers between two trials that kept the number.</summary>
    public const double MillisecondsBetween = 3000;

    /// <summary>
    /// Before the first trial, before that of a scene bigger or smaller than any tried, and after one that changed the
    /// number, which may not have gone far enough.
    /// </summary>
    private const double MillisecondsSoon = 500;

    /// <summary>
    /// A scene this many times as heavy as the one on which fewer helpers than it is worth were found to pay is soon
    /// tried with one more: a crowd that has only begun to arrive says little of the same crowd whole. Until then it
    /// draws with as many as were found, which on busy cores are the faster frames.
    /// </summary>
    /// <remarks>
    /// Where one more made the frame slower by some part of it, the scene must be heavier by twice that part too: a
    /// helper takes over at most half of the added triangles, and they are no more than the whole frame, so it cannot
    /// win back what it cost on less. On busy cores one more costs a third of the frame and more, and a crowd that only
    /// fills out is not tried again and again.
    /// </remarks>
    private const double HeavierToTryAgain = 1.25;

    /// <summary>Frames timed with each of the two numbers tried.</summary>
    private const int FramesEach = 15;

    /// <summary>
    /// A trial may end early once this many frames are timed with each number: a trial's frames with the worse number
    /// are the slowest the game draws.
    /// </summary>
    private const int FramesEachWhenPlain = 5;

    /// <summary>
    /// It ends where its frames part the two numbers this plainly: where, of every frame with one number set beside
    /// every frame with the other, so many more are slower with one than half of them are, by this many times the
    /// spread that chance gives that count. Two numbers that draw alike part so plainly about once in 60 trials at five
    /// frames each; on busy cores a frame or two of the better number often comes out slower than some of the worse.
    /// </summary>
    private const double PlainParting = 2.3;

    /// <summary>
    /// Or it ends after two frames each, keeping the number there is, where every frame with the number tried came out
    /// this much slower than every frame with the one there is. On busy cores one more helper often costs a quarter of
    /// the frame, and those trials' frames are the slowest the game draws: on frames spread as they are there, ending
    /// so halves what such a trial draws with the worse number, and keeps the number about as often as waiting for the
    /// plain parting. A number that a trial found is never changed on so few frames; a guessed one, as every scene's
    /// first is, may be, where the number tried is as much faster.
    /// </summary>
    private const double FarSlower = 1.05;

    private const int FramesEachWhenFar = 2;

    /// <summary>A trial that finds this many frames without its choice is given up: the scene has changed.</summary>
    private const int MostFramesLost = 4 * FramesEach;

    /// <summary>
    /// A trial that finds one more not worth it, trying one more or one fewer, makes the wait for the next try of one
    /// more longer, up to this many times.
    /// </summary>
    private const int MostPatience = 32;

    /// <summary>
    /// A trial of one fewer that finds it slower makes the wait for the next longer, up to this many times: frames
    /// drawn with a helper too few are the slowest a trial draws, and cores that fall busy must still be found soon.
    /// </summary>
    private const int MostPatienceForFewer = 8;

    /// <summary>
    /// One helper more must make frames this much faster to be added or kept: each costs memory and a core, and is one
    /// more thread for the frame to wait on, which on busy cores lengthens its slowest frames before its usual ones.
    /// </summary>
    private const double GainForOneMore = 0.97;

    /// <summary>
    /// Nor is one more kept where the slowest quarter of its frames are slower: a game is felt by its slow frames, and
    /// on busy cores a helper that pays at the median came out one to three milliseconds slower there.
    /// </summary>
    private const double SlowPart = 0.75;

    /// <summary>
    /// Where one more was not kept but came out no slower than this, two more are tried next, soon, each of them to pay
    /// its way: the first helper's picture can cost the window's thread nearly as much to lay over as its share saves,
    /// and on idle cores three helpers made the frame a quarter faster where one, tried in turns, came out level.
    /// </summary>
    private const double LevelForTwoMore = 1.1;

    /// <summary>
    /// A trial of more helpers waits while fewer cores than this stood idle since the last look: a helper takes a core
    /// of its own, and the driver's fill of its picture more, and where other programs keep the cores busy it takes
    /// them from the window's thread. With twelve busy programs on fifteen cores about one stood idle, and one more
    /// helper made the frame a quarter slower; with six, seven did, and helpers paid.
    /// </summary>
    private const double IdleForMore = 2;

    private readonly int _most;
    private readonly Func<double?> _idleCores;

    /// <summary>
    /// By what a scene is worth, from one helper up: how many pay, as found or as guessed from others.
    /// </summary>
    private readonly int[] _limits;

    /// <summary>
    /// By what a scene is worth: how many triangles the scene had that its number was found on, none where no trial
    /// found it (a scene worth a helper has triangles).
    /// </summary>
    private readonly long[] _foundOn;

    /// <summary>By what a scene is worth: what part of the frame one more than was found added to it, if any.</summary>
    private readonly double[] _oneMoreCost;

    private readonly List<double> _fewer = [], _more = [];
    private double _untilTrial = MillisecondsSoon;
    private int _lost;
    private bool _triesDownNext = true;
    private bool _isMoreNow;
    private bool _triesTwoMore;

    /// <summary>
    /// Whether the last frame drew with the number drawing now. The first frame after a change still carries some of
    /// the work of the last: timed in single turns, one helper at 1920x1080 came out 2% faster than none, where whole
    /// runs with it were some 5% faster. So each number draws two frames a turn, and only the second is timed.
    /// </summary>
    private bool _isSettled;

    private int _patience = 1, _patienceForFewer = 1;

    /// <summary>Whether the cores were looked at, at the first scene worth a helper.</summary>
    private bool _hasLooked;

    /// <summary>
    /// The two numbers tried, and what the scene they are tried on is worth and holds: none while no trial runs.
    /// </summary>
    private (int Fewer, int More, int Worth, long Triangles)? _trial;

    private int _worth, _used = -1;
    private long _triangles;

    /// <param name="most">How many helpers there can be.</param>
    /// <param name="idleCores">How many cores stood idle since it was last called, where that is known.</param>
    public HelperTrials(int most, Func<double?>? idleCores = null)
    {
        (_most, _idleCores) = (most, idleCores ?? (() => null));
        _limits = [.. Enumerable.Range(1, most)];
        _foundOn = new long[most];
        _oneMoreCost = new double[most];
    }

    /// <summary>Whether the last frame ended a trial that changed how many helpers pay.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>
    /// How many helpers the last trial that changed the number found to pay, and for how big a scene.
    /// </summary>
    public (int Helpers, int Worth) Found { get; private set; }

    /// <summary>
    /// How many helpers pay at most in a scene worth this many, as last found or as guessed from others.
    /// </summary>
    public int Limit(int worth) => worth <= 0 ? 0 : _limits[Math.Min(worth, _most) - 1];

    /// <summary>How many helpers to draw with, where this many are worth it by the scene's size.</summary>
    /// <param name="worth">How many helpers the scene is worth.</param>
    /// <param name="triangles">How many triangles there are to share out.</param>
    public int Choose(int worth, long triangles)
    {
        // The first scene worth a helper is chosen for after the look at the cores, or busy cores would still have a
        // helper make its picture, or a later one start, for that one frame.
        if (!_hasLooked && worth > 0)
            GuessAtFirst();
        (_worth, _triangles) = (Math.Max(_worth, worth), Math.Max(_triangles, triangles));
        if (_trial is var (fewer, more, _, _))
            return Math.Min(worth, _isMoreNow ? more : fewer);
        return Math.Min(worth, Limit(worth));
    }

    /// <summary>How many helpers drew a scene of this frame.</summary>
    public void Used(int helpers) => _used = Math.Max(_used, helpers);

    /// <summary>At the end of a frame: how long it took.</summary>
    public void Record(double milliseconds)
    {
        var (worth, used, triangles) = (Math.Min(_worth, _most), _used, _triangles);
        (_worth, _used, _triangles, HasChanged) = (0, -1, 0, false);
        if (_trial is not var (fewer, more, triedOn, _))
        {
            if (worth <= 0)
                return;
            if (_foundOn[worth - 1] == 0 || IsHeavier(worth, triangles))
                _untilTrial = Math.Min(_untilTrial, MillisecondsSoon);
            if ((_untilTrial -= milliseconds) <= 0)
                Begin(worth, triangles);
            return;
        }

        var tried = _isMoreNow ? more : fewer;
        if (worth < more || used != tried)
        {
            _isSettled = false;
            if (++_lost > MostFramesLost)
                End(Limit(triedOn), isTimed: false);
            return;
        }

        if (!_isSettled)
        {
            _isSettled = true;
            return;
        }

        (_isMoreNow ? _more : _fewer).Add(milliseconds);
        (_isMoreNow, _isSettled) = (!_isMoreNow, false);
        var limit = Limit(triedOn);
        var (withTried, withThere) = limit == fewer ? (_more, _fewer) : (_fewer, _more);
        var isGuess = _foundOn[triedOn - 1] == 0;
        var isFar = IsFarSlower(withTried, withThere) || (isGuess && IsFarSlower(withThere, withTried));
        if ((_fewer.Count < FramesEach || _more.Count < FramesEach) && !IsPlain() && !isFar)
            return;

        var (withFewer, withMore) = (Part(_fewer, 0.5), Part(_more, 0.5));
        var isSteadier = Part(_more, SlowPart) <= Part(_fewer, SlowPart);
        var chosen = withMore < withFewer * Math.Pow(GainForOneMore, more - fewer) && isSteadier ? more : fewer;
        var isOneMoreWasted = chosen == fewer;
        _triesTwoMore = isOneMoreWasted && more == fewer + 1 && more < Math.Min(triedOn, _most)
            && withMore <= withFewer * LevelForTwoMore;
        if (!_triesTwoMore)
            _patience = isOneMoreWasted ? Math.Min(2 * _patience, MostPatience) : 1;
        if (chosen != limit)
            _patienceForFewer = 1;
        else if (more == limit)
            _patienceForFewer = Math.Min(2 * _patienceForFewer, MostPatienceForFewer);
        _oneMoreCost[triedOn - 1] = Math.Max(0, (withMore / withFewer) - 1);
        End(chosen);
    }

    /// <summary>
    /// Until it is tried, every scene is guessed to take as many helpers as it is worth, which pays on idle cores; where
    /// the cores stand busy at the first scene worth one, it is guessed to take none, and more are tried once the
    /// cores are idle again.
    /// </summary>
    private void GuessAtFirst()
    {
        _hasLooked = true;
        if (!(_idleCores() < IdleForMore))
            return;
        for (var worth = 1; worth <= _most; worth++)
        {
            if (_foundOn[worth - 1] == 0)
                _limits[worth - 1] = 0;
        }
    }

    private void Begin(int worth, long triangles)
    {
        var (limit, highest) = (Limit(worth), Math.Min(worth, _most));
        var isUp = (!_triesDownNext || _triesTwoMore) && limit < highest;
        var down = limit > 0 && !isUp && !IsHeavier(worth, triangles);
        if (!down && _idleCores() < IdleForMore)
        {
            _untilTrial = MillisecondsSoon;
            return;
        }

        var more = _triesTwoMore && limit + 2 <= highest ? limit + 2 : limit + 1;
        _trial = down ? (limit - 1, limit, worth, triangles) : (limit, more, worth, triangles);
        _triesTwoMore = false;
        _triesDownNext = !down;
        (_lost, _isMoreNow, _isSettled) = (0, true, false);
    }

    /// <summary>
    /// Whether the scene is much heavier than the one on which fewer helpers than it is worth were found.
    /// </summary>
    private bool IsHeavier(int worth, long triangles)
    {
        var at = Math.Min(worth, _most) - 1;
        return at >= 0 && _foundOn[at] > 0 && _limits[at] <= at
            && triangles > Math.Max(HeavierToTryAgain, 1 + (2 * _oneMoreCost[at])) * _foundOn[at];
    }

    private void End(int chosen, bool isTimed = true)
    {
        var (_, _, worth, triangles) = _trial!.Value;
        var before = Limit(worth);
        HasChanged = chosen != before;
        if (isTimed)
            Learn(worth, chosen, triangles);
        if (HasChanged)
            (_triesDownNext, Found) = (chosen < before, (chosen, worth));

        // Soon again only where the same way goes on: after none is found to pay, the next can only try one more.
        var goesOn = HasChanged && (_triesDownNext ? chosen > 0 : chosen < Math.Min(worth, _most));
        var isUpNext = chosen < Math.Min(worth, _most) && (chosen == 0 || !_triesDownNext);
        _trial = null;
        _untilTrial = goesOn || !isTimed || _triesTwoMore
            ? MillisecondsSoon
            : (isUpNext ? _patience : _patienceForFewer) * MillisecondsBetween;
        _fewer.Clear();
        _more.Clear();
    }

    /// <summary>
    /// Helpers that cost in a scene cost in a smaller one too, and a bigger one is given only as many more as it is
    /// worth more; helpers that pay in a scene pay in a bigger one.
    /// </summary>
    private void Learn(int worth, int helpers, long triangles)
    {
        var wasLowered = helpers < Limit(worth);
        _limits[worth - 1] = helpers;
        _foundOn[worth - 1] = triangles;
        for (var other = 1; other <= _most; other++)
        {
            ref var limit = ref _limits[other - 1];
            if (other < worth)
                limit = Math.Min(limit, helpers);
            else if (other > worth)
                limit = wasLowered ? Math.Min(limit, helpers + other - worth) : Math.Max(limit, helpers);
        }
    }

    /// <summary>Whether the frames timed so far part the two numbers plainly: see <see cref="PlainParting"/>.</summary>
    private bool IsPlain()
    {
        var each = _more.Count;
        if (_fewer.Count != each || each < FramesEachWhenPlain)
            return false;

        var slowerWithMore = 0.0;
        foreach (var more in _more)
        {
            foreach (var fewer in _fewer)
                slowerWithMore += more > fewer ? 1 : more == fewer ? 0.5 : 0;
        }

        var byChance = Math.Sqrt(each * each * (2.0 * each + 1) / 12);
        return Math.Abs(slowerWithMore - each * each / 2.0) >= PlainParting * byChance;
    }

    /// <summary>
    /// Whether one number came out plainly slower than the other on few frames: see <see cref="FarSlower"/>.
    /// </summary>
    private static bool IsFarSlower(List<double> slower, List<double> faster) =>
        slower.Count == faster.Count && slower.Count >= FramesEachWhenFar && slower.Min() > FarSlower * faster.Max();

    /// <summary>The frame time that this part of the frames take at most.</summary>
    private static double Part(List<double> times, double part)
    {
        times.Sort();
        return times[(int)(times.Count * part)];
    }
}
