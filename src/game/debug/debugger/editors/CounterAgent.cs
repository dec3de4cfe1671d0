/*
 * Shows the number every frame and, at each press, passes the number plus or minus a fixed step to
 * Edit.
 */
namespace VantorTools.MobileDebugger;

/// <summary>Edits a number by steps.</summary>
public sealed class CounterAgent : Agent
{
    internal Image BackwardImage = null!;
    internal Image ForwardImage = null!;
    internal Button BackwardButton = null!;
    internal Button ForwardButton = null!;
    internal Label BackwardText = null!;
    internal Label ForwardText = null!;
    internal Label CurrentText = null!;

    /// <summary>
    /// Runs before the editor has a target, so it uses nothing but the step. The inherited Load
    /// without arguments follows later.
    /// </summary>
    public Agent Load(float step)
    {
        (BackwardText.Text, ForwardText.Text) = ($"-{step}", $"+{step}");
        BackwardButton.OnClick = () => Add(-step);
        ForwardButton.OnClick = () => Add(step);
        return this;
    }

    public override void Settings(Settings settings)
    {
        base.Settings(settings);
        (BackwardImage.Colour, ForwardImage.Colour) = (settings.BackColor, settings.FrontColor);
    }

    public override void Tick()
    {
        CurrentText.Text = $"{Value()}";
        base.Tick();
    }

    /// <summary>
    /// Reads the value anew at each press, so changes made by the game are counted. A whole number
    /// stays an int: the hint 5 arrives as 5.0 and is rounded back to 5.
    /// </summary>
    private void Add(float step)
    {
        if (Value() is float real)
            Edit(real + step);
        else if (Value() is int whole)
            Edit(whole + Maths.RoundToInt(step));
    }
}
