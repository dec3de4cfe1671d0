namespace Parapet.Foundation;

/// <summary>Turns its object about its own axes while it is switched on.</summary>
public sealed class WheelController : Behaviour
{
    internal Vector3 rotateDirection;
    internal float rotateSpeed;
    internal bool isRotating;

    protected override void Update()
    {
        if (isRotating)
            Transform.Turn(rotateDirection * rotateSpeed * Clock.Delta);
    }
}
