namespace Parapet.Engine;

/// <summary>Ties the <see cref="Body"/> on its object to another body, or to the world.</summary>
public abstract class Joint : Component
{
    private protected Joint() { }

    /// <summary>None for the world.</summary>
    public Body? Connected { get; set; }

    /// <summary>Where the joint holds its own body, in that body's space.</summary>
    public Vector3 Anchor { get; set; }

    private protected Body Own => field ??= Get<Body>();

    /// <summary>A joint to a body that is gone or switched off lets go.</summary>
    private protected bool Holds => Own.IsRunning && Connected is null or { IsRunning: true };

    /// <summary>Jointed bodies rest only together with their joint, so it keeps both awake.</summary>
    internal void RouseBodies()
    {
        if (!Holds)
            return;
        if (Own.IsFree)
            Own.Motion.Rouse();
        if (Connected is { IsFree: true })
            Connected.Motion.Rouse();
    }

    /// <summary>The bodies stand at their true poses and have not yet been lent to the solver.</summary>
    internal virtual void Pull(float seconds) { }

    /// <summary>The solver has the free bodies and is about to step.</summary>
    internal virtual void Constrain() { }

    /// <summary>The solver has moved the bodies; their transforms do not show it yet.</summary>
    internal virtual void Mend() { }

    protected override void OnEnable() => Physics.World.Joints.Add(this);

    protected override void OnDisable() => Physics.World.Joints.Remove(this);
}
