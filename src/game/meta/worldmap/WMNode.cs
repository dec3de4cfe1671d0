namespace WorldMap;

/// <summary>A place on the map where the agent can stand.</summary>
public class WMNode : Behaviour
{
    internal Transform targetReference = null!;

    public virtual Vector3 GetPosition() => targetReference.Position;

    public virtual Quaternion GetRotation() => targetReference.Rotation;

    /// <param name="agent">Who has arrived.</param>
    /// <param name="firstTime">True after a walk, false after a warp.</param>
    public virtual void ReceiveAgent(WMAgent agent, bool firstTime) { }

    public virtual void ReleaseAgent(WMAgent agent) { }
}
