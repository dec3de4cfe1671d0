namespace Parapet.Debugging;

/// <summary>Opens a marker under the finger for as long as it is down.</summary>
public sealed class UAInputDisplay : BaseTouchInput
{
    private const string Open = "open";

    internal Animator touchDisplayAnim = null!;

    protected override void OnDown(FingerTouch finger)
    {
        touchDisplayAnim.SetBool(Open, true);
        OnHeld(finger);
    }

    protected override void OnHeld(FingerTouch finger) =>
        touchDisplayAnim.Transform.Position = Canvas.ScreenToCanvas(finger.ScreenPosition);

    protected override void OnUp(FingerTouch finger) => touchDisplayAnim.SetBool(Open, false);

    protected override void OnTap(FingerTouch finger) { }
}
