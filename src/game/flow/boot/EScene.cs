namespace Parapet.Flow;

/// <summary>The scenes by index. Only one of the level and the map is loaded at a time.</summary>
public enum EScene
{
    Main,
    Level,
    Menus,
    WorldMap,
}
