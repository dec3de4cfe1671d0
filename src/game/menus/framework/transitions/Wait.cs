namespace VantorTools.Menus.Transitions;

/// <summary>Lets the duration pass and leaves the body alone.</summary>
public class Wait : Transition
{
    protected override Tween Animate(Menu menu) => Tween.Sequence().Wait(duration);
}
