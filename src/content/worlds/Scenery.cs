namespace Parapet.Content;

/// <summary>What makes one world look like itself, in its valley and on its island.</summary>
internal sealed class Scenery
{
    public required string Name { get; init; }

    public required Colour Ground { get; init; }

    /// <summary>What the ground is mottled with.</summary>
    public required Colour Patches { get; init; }

    /// <summary>Pale in every world, so that the crowd stands out.</summary>
    public required Colour Road { get; init; }

    /// <summary>Of the player's wall.</summary>
    public required Colour Stone { get; init; }

    public required Climate Climate { get; init; }

    /// <summary>About 8 tall. Those near the road can be blown over.</summary>
    public required Mesh[] Trees { get; init; }

    /// <summary>How thickly the trees stand; 1 is a wood.</summary>
    public float Woodedness { get; init; } = 1;

    /// <summary>Small things that are strewn beside the road.</summary>
    public required Mesh[] Litter { get; init; }

    /// <summary>1 tall and 1 in radius.</summary>
    public required Mesh[] Mountains { get; init; }

    /// <summary>About 70 wide, with its gate at the origin and facing the wall.</summary>
    public required Mesh Fortress { get; init; }

    public Landmark[] Landmarks { get; init; } = [];
}

/// <summary>Sky, light and weather.</summary>
internal sealed record Climate(Colour Zenith, Colour Horizon, Mesh Sky)
{
    public (float Start, float End) Fog { get; init; } = (140, 900);

    public float Brightness { get; init; } = 1;

    public Colour Sunlight { get; init; } = new(0.42f, 0.36f, 0.24f);

    public Colour Skylight { get; init; } = new(0.7f, 0.74f, 0.82f);

    public Colour Groundlight { get; init; } = new(0.5f, 0.5f, 0.62f);

    /// <summary>What drifts through the air over the road.</summary>
    public ParticleStyle? Weather { get; init; }
}

/// <summary>Something that is placed by hand. No tree grows within its clearing.</summary>
internal sealed record Landmark(
    Func<SceneObject> Make, float X, float Z, float Clearing, float Yaw = 0, float Scale = 1)
{
    public Landmark(Mesh mesh, float x, float z, float clearing, float yaw = 0, float scale = 1)
        : this(() => Standing(mesh), x, z, clearing, yaw, scale) { }

    public SceneObject Place() => Make().At(X, 0, Z).Turned(yaw: Yaw).Scaled(Scale);

    /// <summary>Draws the clearing out to either end along z, for a river.</summary>
    public float Reach { get; init; }

    public bool Covers(Vector3 point) =>
        new Vector2(point.X - X, Math.Max(Math.Abs(point.Z - Z) - Reach, 0)).Length() < Clearing;

    private static SceneObject Standing(Mesh mesh) =>
        new("Landmark", new MeshRenderer(mesh) { CastsShadow = mesh.Bounds.Size.Y > 2 });
}
