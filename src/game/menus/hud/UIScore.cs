namespace Parapet.Screens;

/// <summary>
/// Lets a wired score event start a display counting towards the value that the display already holds.
/// </summary>
public sealed class UIScore : Behaviour
{
    internal IntDisplay display = null!;
    internal float parentSize;

    public void SetScore(int raw, int mult) => display.ProgressiveUpdate();
}
