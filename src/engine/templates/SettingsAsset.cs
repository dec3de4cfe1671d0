namespace Parapet.Engine;

/// <summary>A named, shared set of designer values.</summary>
public abstract class SettingsAsset : Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().FullName})";
}
