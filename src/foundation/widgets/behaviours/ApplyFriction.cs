namespace Parapet.Foundation;

/// <summary>Pushes every body of its tree in proportion to that body's velocity.</summary>
public sealed class ApplyFriction : Behaviour
{
    /// <summary>Negative brakes.</summary>
    internal float frictionForce;

    private List<Body> rbodies = [];

    public bool IsEnabled { get; set; }

    public void EnableFriction(bool value) => IsEnabled = value;

    protected override void Wake() => rbodies = SceneObject.FindAllInChildren<Body>();

    protected override void PhysicsUpdate()
    {
        if (!IsEnabled)
            return;
        foreach (var body in rbodies)
            body.Push(body.Velocity * frictionForce);
    }
}
