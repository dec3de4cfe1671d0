namespace VantorTools.Consoles;

/// <summary>One line of the <see cref="Console"/>.</summary>
public readonly record struct Command(string Text, Colour Color)
{
    public Command(string text) : this(text, Colour.White) { }

    /// <summary>Real seconds since launch; 0 for a line from another thread, which must not read the clock.</summary>
    public double Time { get; } = Console.IsMainThread ? Clock.RealTime : 0;
}
