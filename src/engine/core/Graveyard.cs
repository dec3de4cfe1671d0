namespace Parapet.Engine;

internal interface IDestroyable
{
    void DestroyNow();
}

/// <summary>Holds what is to be destroyed until the end of a frame, when no callback is using it.</summary>
internal sealed class Graveyard
{
    private readonly List<(IDestroyable Victim, double Due)> _waiting = [];

    public void Add(IDestroyable victim, float delay) => _waiting.Add((victim, Clock.PreciseTime + delay));

    public void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < _waiting.Count; i++)
        {
            if (Clock.HasReached(_waiting[i].Due))
                _waiting[i].Victim.DestroyNow();
            else
                _waiting[kept++] = _waiting[i];
        }

        _waiting.RemoveRange(kept, _waiting.Count - kept);
    }
}
