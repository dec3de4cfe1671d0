using System.Runtime.CompilerServices;

namespace Parapet.Engine;

/// <summary>A point on a surface, the way out of it, and how far the visitor has sunk in.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, float Depth = 0);

/// <summary>The few points at which two colliders touch. Four hold a box still; any further ones are dropped.</summary>
public struct ContactSet
{
    private const int Capacity = 4;

    private Slots _slots;

    public ContactSet(params ReadOnlySpan<Contact> contacts)
    {
        foreach (var contact in contacts)
            Add(contact);
    }

    public int Count { get; private set; }

    public readonly Contact this[int index] => _slots[index];

    internal void Add(Contact contact)
    {
        if (Count < Capacity)
            _slots[Count++] = contact;
    }

    /// <summary>The same touch, seen from the other collider.</summary>
    internal readonly ContactSet Reversed()
    {
        var reversed = new ContactSet();
        foreach (var (point, normal, depth) in _slots[..Count])
            reversed.Add(new Contact(point - normal * depth, -normal, depth));
        return reversed;
    }

    [InlineArray(Capacity)]
    private struct Slots
    {
        private Contact _first;
    }
}
