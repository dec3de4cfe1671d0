namespace Parapet.Engine;

/// <summary>
/// For a running component beside a collider, or beside that collider's body. Both sides are told, the trigger and its
/// visitor, in the physics step; a fast trigger meets its visitors in the order of its path.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Told in every later physics step for which the two still overlap.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Not told when either collider was switched off.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Two solid colliders have met, at least one of them on a free body. Both sides are told.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Not told when either collider was switched off.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}
