namespace Parapet.Content;

/// <summary>All that makes one weapon what it is, but for how its shots are resolved.</summary>
internal sealed record WeaponDesign(WeaponType Type, string Title)
{
    /// <summary>At the first level and at the last; the levels between are evenly spread.</summary>
    public required (int First, int Last) Damage { get; init; }

    /// <inheritdoc cref="Damage"/>
    public required (int First, int Last) Magazine { get; init; }

    /// <inheritdoc cref="Damage"/>
    public required (float First, float Last) Reload { get; init; }

    /// <summary>What an ammunition card adds to the magazine.</summary>
    public int ExtraShots { get; init; } = 1;

    public required float SecondsBetweenShots { get; init; }

    public bool IsContinuous { get; init; }

    public int VideosToUnlock { get; init; }

    public bool IsExtra { get; init; }

    /// <summary>The skins of a weapon follow one another in their enumeration, from this one on.</summary>
    public required WeaponSkin FirstSkin { get; init; }

    public required Func<WeaponLook>[] Looks { get; init; }

    /// <summary>Makes the muzzle effect from a skin's colour and the distance to the crosshair.</summary>
    public required Func<Colour, float, SceneObject> Flash { get; init; }

    public Func<WeaponLook, SceneObject>? Shot { get; init; }

    public IEnumerable<WeaponSkin> Skins => Looks.Select((_, i) => FirstSkin + i);
}
