namespace Parapet.Battle;

/// <summary>An <see cref="Entity"/> that <see cref="OrientSystem"/> turns along its direction.</summary>
public interface IOrientFromDirection
{
    /// <summary>For the owner's own use; the orient system turns the transform regardless.</summary>
    bool DisableOrientation { get; }

    Transform Transform { get; }

    Vector3 Direction { get; }
}
