namespace Parapet.Content;

/// <summary>The measures that every valley shares. The wall's face is at z = 0 and the road runs along x = 0.</summary>
internal static class Field
{
    public const float WallHeight = 5;
    public const float FortressZ = 225;

    /// <summary>Where the mountains begin, to either side and ahead.</summary>
    public const float HalfWidth = 150;

    /// <inheritdoc cref="HalfWidth"/>
    public const float Length = 320;

    public static Vector3 Lookout => new(0, 26, -34);

    /// <summary>The road widens towards the fortress.</summary>
    public static float RoadEdge(float z) => 20.5f + z * 0.034f;
}
