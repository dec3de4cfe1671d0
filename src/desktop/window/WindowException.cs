namespace Parapet.Desktop;

/// <summary>The window cannot be opened; the message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
