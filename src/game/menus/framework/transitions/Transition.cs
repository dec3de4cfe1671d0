namespace VantorTools.Menus.Transitions;

/// <summary>
/// How a menu arrives or leaves. One asset serves any number of menus at once. A hide starts from the resting pose and
/// a show ends in it.
/// </summary>
public abstract class Transition : SettingsAsset
{
    internal float duration = 0.25f;

    /// <summary>Needed by any menu that opens or closes while game time is stopped.</summary>
    internal bool realTime;

    /// <summary>Off for what comes and goes in mid-battle, where the input blocker would spoil the aim.</summary>
    internal bool blocksInput = true;

    /// <summary>The sequence that was started last.</summary>
    public Tween? playSequence { get; private set; }

    /// <returns>The running sequence; killing it drops the callback.</returns>
    public Tween Play(Menu menu, Action? callback)
    {
        SetToFrom(menu);
        var sequence = Animate(menu).BoundTo(menu).OnComplete(() => callback?.Invoke());
        return playSequence = realTime ? sequence.InRealTime() : sequence;
    }

    public virtual void SetToFrom(Menu menu) { }

    public virtual void SetToTo(Menu menu) { }

    protected abstract Tween Animate(Menu menu);
}
