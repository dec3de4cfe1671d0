namespace Parapet.Battle;

/// <summary>Marks an <see cref="Ally"/> that used to be an enemy.</summary>
public sealed class Zombie : Component;
