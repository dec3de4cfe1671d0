/*
 * Advances the tweens that play on their own. A tween adds itself on construction, and
 * TweenSequence releases those it takes over.
 */
namespace Parapet.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween?> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A sequence drives this tween from now on.</summary>
    public void Release(Tween tween)
    {
        // Emptying the slot instead of removing it keeps the indexes valid if a callback does this
        // during Advance.
        if (_tweens.LastIndexOf(tween) is >= 0 and var index)
            _tweens[index] = null;
    }

    public void Advance()
    {
        // The count is taken once, so tweens that callbacks add wait for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is not { IsActive: true } tween)
                continue;
            try
            {
                if (tween.Target is { IsDestroyed: true })
                    tween.Kill();
                else if (tween.IsPlaying)
                    tween.Advance(tween.IsRealTime ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween is not { IsActive: true });
    }
}
