namespace VantorTools.SoundManager;

/// <summary>A designer's description of how one sound should give way to the next.</summary>
public sealed class SoundTransition
{
    public bool useTransition;
    public Curve Curve = Ease.Linear;
    public bool useOffset;
    public float TransitionOffset;
}
