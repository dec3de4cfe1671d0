namespace Parapet.Screens;

/// <summary>An on-screen joystick, hidden between touches. Its positions and its radius are in pixels.</summary>
public sealed class JoystickUI : Behaviour
{
    internal SceneObject joystick = null!;
    internal UiRect stick = null!;

    /// <summary>The joystick jumps under the finger when a touch starts.</summary>
    internal bool positionAtTouchDown;
    internal bool limitTheStickToArea = true;
    internal float areaRadius = 125;

    private Vector2 startPos;

    public void StartInteract(Vector2 pos)
    {
        joystick.SetActive(true);
        if (!positionAtTouchDown)
            return;
        startPos = pos;
        joystick.Transform.Position = Canvas.ScreenToCanvas(pos);
    }

    public void UpdateJoy(Vector2 pos) =>
        stick.Position = Canvas.ScreenToCanvas(startPos + (pos - startPos).ClampLength(areaRadius));

    public void StopInteract(Vector2 pos) => joystick.SetActive(false);

    protected override void Start()
    {
        startPos = Canvas.CanvasToScreen(joystick.Transform.Position);
        joystick.SetActive(false);
    }
}
