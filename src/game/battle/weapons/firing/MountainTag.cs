namespace Parapet.Battle;

/// <summary>Marks scenery in which no hole can be opened.</summary>
public sealed class MountainTag : Component;
