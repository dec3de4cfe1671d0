namespace VantorTools.PerformanceAdapter;

/// <summary>Gives a renderer the material of the device's tier; of several, the last one listed.</summary>
public sealed class PerformanceMaterialSwitcher : PerformanceSwitcher
{
    /// <summary>A renderer has one material, so the slots are the renderers of this object.</summary>
    internal int materialIndex;

    internal MaterialData[] _materialsPerTier = [];

    private Renderer? _renderer;

    public override void ProcessSwitch(PerformanceCategory category)
    {
        if (Array.FindLast(_materialsPerTier, entry => entry.Category == category && entry.Material is not null) is { } chosen)
            _renderer?.Material = chosen.Material!;
    }

    protected override void Start()
    {
        _renderer = SceneObject.Components.ToArray().OfType<Renderer>().ElementAtOrDefault(materialIndex);
        base.Start();
    }

    public sealed record MaterialData(PerformanceCategory Category, Material? Material);
}
