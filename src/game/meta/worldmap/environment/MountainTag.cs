namespace Parapet.Meta;

/// <summary>Marks a collider as mountain, where no black hole can open.</summary>
public sealed class MountainTag : Component;
