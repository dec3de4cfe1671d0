namespace Parapet.Playtest;

/// <summary>Someone stopped the run from outside the game, before its end.</summary>
/// <param name="how">Such as "the window's close button" or "SIGTERM".</param>
internal sealed class StoppedException(string how) : Exception($"Stopped by {how}, before the end.");
