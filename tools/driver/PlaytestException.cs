namespace Parapet.Driver;

/// <summary>The game did not let a player do what a player must be able to do.</summary>
public sealed class PlaytestException(string message) : Exception(message);
