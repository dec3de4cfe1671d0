namespace Parapet.Content;

/// <summary>What the enemy wears in each world: always warm, and picked to stand out from that world's road.</summary>
internal static class CrowdColours
{
    /// <summary>The uniform first, then the shades that are mixed into the crowd.</summary>
    private static readonly uint[][] Shades =
    [
        [0xF0403C, 0xD92F35, 0xFF5A47, 0xC62839],
        [0xD42A5B, 0xB81F52, 0xEE4168, 0xC2303F],
        [0xFF6A1F, 0xF2521B, 0xFF8A2B, 0xE6401F],
        [0xB5339E, 0x99288F, 0xD343A8, 0xC22E7A],
        [0xF2542D, 0xDB3A2A, 0xFF7A33, 0xC93540],
        [0xFF3B24, 0xE02418, 0xFF6B1F, 0xC41E2B],
        [0xFF3D7F, 0xE62A6E, 0xFF6494, 0xFF4D5A],
    ];

    private static readonly float[] Sizes = [1, 0.92f, 1.08f, 1];

    /// <summary>Shared by every enemy that wears the world's colour, and dyed when a level loads.</summary>
    public static Material Uniform { get; } = new() { Name = "Uniform", Colour = For(0), Glow = 0.28f };

    public static Colour For(int world) => Colour.Hex(Shades[world][0]);

    /// <summary>A mesh with no part in the uniform's colour would be dyed all over, so it stays plain.</summary>
    public static MeshRenderer Dressed(Mesh mesh) => new(mesh, mesh.HasTintedParts ? Uniform : Material.Plain);

    public static LevelColorController Controller() => new() { coloredMaterials = [new() { mat = Uniform }] };

    public static CrowdVariantMaster Master() => new()
    {
        UseVariants = true,
        _baseCrowdMaterialLOD0 = Uniform,
        _baseCrowdMaterialLOD1 = Uniform,
        _variants =
        [
            .. Shades.Select(world => new CrowdVariantMaster.CrowdVariantData
            {
                Colors = [.. world.Select(rgb => Colour.Hex(rgb))],
                Size = Sizes,
            }),
        ],
    };
}
