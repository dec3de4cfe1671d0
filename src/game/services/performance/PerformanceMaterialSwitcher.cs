namespace VantorTools.PerformanceAdapter;

/// <summary>Gives its object's renderer the material of the device's tier; of several, the last one listed.</summary>
public sealed class PerformanceMaterialSwitcher : PerformanceSwitcher
{
    /// <summary>The slot to replace. One that the renderer lacks changes nothing.</summary>
    internal int materialIndex;

    internal MaterialData[] _materialsPerTier = [];

    private Renderer? _renderer;

    public override void ProcessSwitch(PerformanceCategory category)
    {
        var chosen = Array.FindLast(_materialsPerTier, entry => entry.Category == category && entry.Material != null);
        if (chosen?.Material is not { } material || _renderer?.Materials is not { } slots
            || (uint)materialIndex >= slots.Length)
            return;

        slots[materialIndex] = material;
        _renderer.Materials = slots;
    }

    protected override void Start()
    {
        _renderer = Find<Renderer>();
        base.Start();
    }

    public sealed record MaterialData(PerformanceCategory Category, Material? Material);
}
