/*
 * Shows one battle as won or open by swapping materials on its marker and its territory. The
 * colours and materials of the land come from the world found among its parents, while the
 * marker's materials are its own. SetActivated changes both, SetActiveNode only the marker.
 */
namespace WorldMap;

/// <summary>A battle on the map: its marker and the territory that winning it conquers, in its world's look.</summary>
public sealed class LxMapNode : WMNode
{
    internal LxMapTerritory territory = null!;
    internal Renderer mainRenderer = null!;
    internal Material nodeDefaultMaterial = null!;
    internal Material nodeActivatedMaterial = null!;
    internal Material nodeFinalBossMaterial = null!;
    internal ParticleEmitter? activationFx;
    internal bool isFinalBossNode;

    public Colour defaultColor => World.defaultColor;

    public Colour defaultEmissionColor => World.defaultEmissionColor;

    public Material defaultMaterial => World.defaultMaterial;

    public Material activatedMaterial => World.activatedMaterial;

    /// <summary>
    /// Looked up on first use and then kept, so the node must sit somewhere beneath an LxMapWorld.
    /// </summary>
    private LxMapWorld World => field ??= SceneObject.FindInParents<LxMapWorld>()!;

    public void SetActivated(bool value)
    {
        territory.SetPropsMaterials(value ? activatedMaterial : defaultMaterial);
        // Only the default look is tinted; the activated material keeps the colours it came with.
        if (!value)
            territory.SetPropsColor(defaultColor, defaultEmissionColor);
        SetActiveNode(value);
    }

    /// <summary>Changes the marker alone.</summary>
    public void SetActiveNode(bool value) =>
        mainRenderer.Material = value ? nodeActivatedMaterial
            : isFinalBossNode ? nodeFinalBossMaterial
            : nodeDefaultMaterial;

    public void PlayActivationFx() => activationFx?.Play();
}
