namespace Parapet.Engine;

/// <summary>Tweens laid out in time and played as one. A tween is given its settings before it is added.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private float _shownTime;
    private int _shownLoop;

    internal TweenSequence() : base(0) => Ease = Ease.Linear;

    /// <summary>After everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(_lastStart = Seconds, tween);

    /// <summary>Starting together with the one that was last added by <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    public TweenSequence At(float start, Tween tween)
    {
        if (!double.IsFinite(tween.TotalSeconds))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        Host.Current.Tweens.Release(tween);
        _entries.Add(new Entry(start, tween));
        Seconds = Math.Max(Seconds, start + (float)tween.TotalSeconds);
        Target ??= tween.Target;
        return this;
    }

    public TweenSequence Wait(float seconds) => Then(Value(0, 0, seconds, static _ => { }));

    public TweenSequence Call(Action action) => Then(Value(0, 0, 0, static _ => { }).OnComplete(action));

    private protected override void Show(float progress, int loop)
    {
        if (loop != _shownLoop)
        {
            var wasGoingBack = LoopMode == LoopMode.Yoyo && _shownLoop % 2 == 1;
            ShowEntries(wasGoingBack ? 0 : Seconds);
            if (LoopMode == LoopMode.Restart)
                ShowEntries(-1);
            _shownLoop = loop;
        }

        ShowEntries(progress * Seconds);
    }

    /// <summary>Going back in time visits the entries backwards, so that the earliest has the last word.</summary>
    private void ShowEntries(float time)
    {
        var isRewinding = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _entries.Count && IsActive; i++)
            _entries[isRewinding ? _entries.Count - 1 - i : i].ShowAt(time);
    }

    private sealed class Entry(float start, Tween tween)
    {
        private bool _isReached;
        private bool _isOver;

        public void ShowAt(float time)
        {
            var local = time - start;
            var (wasReached, wasOver) = (_isReached, _isOver);
            _isReached = local >= -Clock.Tolerance;
            _isOver = local >= tween.TotalSeconds - Clock.Tolerance;
            if ((!_isReached && !wasReached) || (_isOver && wasOver) || tween.Target is { IsDestroyed: true })
                return;

            tween.ShowAt(local);
            if (_isOver)
                tween.Completed?.Invoke();
        }
    }
}
