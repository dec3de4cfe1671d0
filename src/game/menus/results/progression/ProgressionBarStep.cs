/*
 * Keeps a step's type and state, and drives the animator so that a marker can either play its
 * completion or jump straight to the end of it.
 */
namespace Parapet.Screens;

/// <summary>One marker of a progression bar. Its animator shows whether it has been reached.</summary>
public sealed class ProgressionBarStep : Behaviour
{
    public enum FillState
    {
        Uncomplete,
        Complete,
    }

    internal Animator anim = null!;
    internal Image image = null!;
    internal Image? additiveIcon;

    public ProgressionData.StepType Type { get; private set; }

    public FillState State { get; private set; }

    public void Create(ProgressionData.StepType type) => (Type, State) = (type, FillState.Uncomplete);

    public void SetState(FillState state, bool playAnim)
    {
        State = state;
        anim.SetBool("complete", state == FillState.Complete);
        if (state == FillState.Uncomplete)
        {
            anim.SetTrigger("Reset");
            return;
        }

        // A reset still pending would otherwise undo the completion.
        anim.ResetTrigger("Reset");
        // Normalised time 1 is the end of the clip, so the marker looks complete at once.
        if (!playAnim)
            anim.Play("Complete", 0, 1);
    }

    public void SetColor(Colour colour)
    {
        image.Colour = colour;
        additiveIcon?.Colour = colour;
    }
}
