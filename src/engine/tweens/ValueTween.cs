/*
 * Moves a struct value towards a fixed end: each step passes the start, the end and the progress
 * to the mixer and hands the result to the setter.
 */
namespace Parapet.Engine;

public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly T _to;
    private readonly Func<T, T, float, T> _mix;
    private T? _from;

    internal ValueTween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) : base(seconds) =>
        (_get, _set, _to, _mix) = (get, set, to, mix);

    /// <summary>Applies the start value at once, before any delay.</summary>
    public ValueTween<T> From(T start)
    {
        _from = start;
        _set(start);
        return this;
    }

    /// <summary>
    /// Reads the getter only if no start is held yet, so a start given through From wins.
    /// </summary>
    private protected override void Begin() => _from ??= _get();

    private protected override void Show(float progress, int loop) => _set(_mix(_from!.Value, _to, progress));
}
