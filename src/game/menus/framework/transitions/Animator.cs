/*
 * Plays a menu's own animation as its transition. Play in the base class calls Animate, which
 * writes the one parameter picked by parameterType and returns the timed wait inherited from Wait;
 * the end of that wait, not of the clip, runs the callback.
 */
namespace VantorTools.Menus.Transitions;

/// <summary>Sets a parameter of the menu's first animator, then waits the duration, however long its clip is.</summary>
public sealed class Animator : Wait
{
    public enum ParameterTypes
    {
        Float,
        Int,
        Bool,
        Trigger,
    }

    /// <summary>
    /// Decides which of the value fields below is read; a trigger reads none of them.
    /// </summary>
    internal ParameterTypes parameterType = ParameterTypes.Trigger;
    internal string parameterName = "";
    internal float parameterValueFloat;
    internal int parameterValueInt;
    internal bool parameterValueBool = true;

    protected override Tween Animate(Menu menu)
    {
        // The full name is needed because the short one means this transition here. When no
        // animator is found the parameter is skipped, yet the wait still runs and the callback
        // still comes.
        var animator = menu.SceneObject.FindInChildren<Parapet.Engine.Animator>();
        switch (parameterType)
        {
            case ParameterTypes.Float:
                animator?.SetFloat(parameterName, parameterValueFloat);
                break;
            case ParameterTypes.Int:
                animator?.SetInteger(parameterName, parameterValueInt);
                break;
            case ParameterTypes.Bool:
                animator?.SetBool(parameterName, parameterValueBool);
                break;
            case ParameterTypes.Trigger:
                animator?.SetTrigger(parameterName);
                break;
        }

        return base.Animate(menu);
    }
}
