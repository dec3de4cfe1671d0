namespace Parapet.Debugging;

/// <summary>Marks an object as a tool for recordings.</summary>
public sealed class UAUtility : Component;
