namespace Parapet.Battle;

/// <summary>Lets one soldier of the crowd take a shade and a size of its own, which it keeps when reused.</summary>
public sealed class CrowdVariant : Component
{
    internal Renderer _rendererLod0 = null!;

    /// <summary>None when the near renderer draws the far figure too.</summary>
    internal Renderer? _rendererLod1;

    /// <summary>
    /// How much darker a copy may be at most, so that the waves which get no variant are not one flat colour.
    /// </summary>
    internal float _weathering;

    public void ApplyVariant(Material materialLod0, Material materialLod1, float size)
    {
        _rendererLod0.Material = materialLod0;
        _rendererLod1?.Material = materialLod1;
        if (size != 1)
            Transform.LocalScale = new Vector3(size);
    }

    protected override void Wake() => _rendererLod0.Tint = Colour.White.Darker(Dice.Looks.Range(0, _weathering));
}
