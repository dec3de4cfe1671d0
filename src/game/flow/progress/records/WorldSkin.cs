namespace Parapet.Flow;

/// <summary>The scenery that battles are fought in. Stored by number.</summary>
public enum WorldSkin
{
    /// <summary>Each world's own.</summary>
    Default,
    DesolatedEarth,
}

public sealed class WorldSkinItem
{
    public WorldSkin skin;
    public bool isUnlocked;
}
