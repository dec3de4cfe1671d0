namespace Parapet.Flow;

/// <summary>A table's row. Its asset is made when first asked for, so a catalogue costs nothing at launch.</summary>
public sealed class DBData(int index, string name, Func<object?>? makeAsset = null)
{
    private readonly Lazy<object?> asset = new(makeAsset ?? (() => null), isThreadSafe: false);

    /// <summary>The position of the row's key in its enumeration.</summary>
    public int Index => index;

    public string Name => name;

    public object? Asset => asset.Value;
}
