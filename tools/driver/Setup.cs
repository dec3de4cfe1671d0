namespace Parapet.Driver;

/// <summary>How a <see cref="Playthrough"/> begins.</summary>
public sealed record Setup
{
    /// <summary>Unless given, an empty one that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public bool Development { get; init; }

    /// <summary>How long after the usual simulated start the wall clock begins.</summary>
    public TimeSpan Later { get; init; }

    /// <summary>Edits the save records before the launch; see <see cref="Saves"/>.</summary>
    public Action? Save { get; init; }

    /// <summary>Opens something over the host before the launch: a window.</summary>
    public Func<Host, IDisposable>? Watcher { get; init; }
}
