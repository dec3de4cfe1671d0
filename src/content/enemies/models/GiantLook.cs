namespace Parapet.Content;

/// <summary>
/// What makes one giant unlike the next. All have the same build, <see cref="Giants.Height"/> tall before scaling;
/// the recipes add to it, each around its own joint.
/// </summary>
internal sealed record GiantLook(string Name, Coat Skin)
{
    public Coat Loincloth { get; init; } = Paints.Leather;

    /// <summary>The whole head, around its middle, at a radius of about 0.35.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>From the hips; the chest's middle is 0.52 up.</summary>
    public Action<MeshBuilder>? Trunk { get; init; }

    /// <summary>The right arm, from the shoulder.</summary>
    public Action<MeshBuilder>? Arm { get; init; }

    /// <summary>From the fist, along +y.</summary>
    public Action<MeshBuilder>? Weapon { get; init; }
}
