namespace Parapet.Content;

/// <summary>
/// The shape of one skin. It points along z with its bore on that axis, and is about four units long and two wide.
/// </summary>
/// <param name="Title">The skin's name.</param>
/// <param name="Accent">The colour of its flash, its trail or its beam.</param>
/// <param name="Body">All of it that does not move by itself.</param>
internal sealed record WeaponLook(string Title, Colour Accent, Mesh Body)
{
    /// <summary>Where on the axis the shot leaves.</summary>
    public float Muzzle { get; init; } = 1.85f;

    /// <summary>A part that turns about the axis.</summary>
    public Mesh? Rotor { get; init; }

    /// <summary>Ammunition that is seen until it is fired.</summary>
    public Mesh? Load { get; init; }

    /// <summary>What flies, pointing along z and at its size in the field.</summary>
    public Mesh? Shot { get; init; }
}
