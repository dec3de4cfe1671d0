namespace Parapet.Meta;

/// <summary>The player's figure on the map.</summary>
public class WMAgent : Behaviour
{
    internal Transform target = null!;

    public virtual void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        target.Place(position, rotation);
}
