namespace Parapet.Engine;

/// <summary>A touch of two solid colliders, as one of them sees it.</summary>
public readonly struct Collision(Collider other, ContactSet contacts)
{
    public Collision(Collider other, params ReadOnlySpan<Contact> contacts) : this(other, new ContactSet(contacts)) { }

    public Collider Other { get; } = other;

    /// <summary>At least one as a touch begins; the last known ones as it ends.</summary>
    public ContactSet Contacts { get; } = contacts;

    /// <summary>Of the first contact.</summary>
    public Vector3 Point => Contacts[0].Point;

    /// <summary>Of the first contact: out of the other collider, so upwards for a body that lands.</summary>
    public Vector3 Normal => Contacts[0].Normal;
}
