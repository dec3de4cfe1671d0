/*
 * Passes a material or a pair of colours on to each coloured prop beneath it.
 */
namespace Parapet.Meta;

/// <summary>A node's patch of land, recoloured as one.</summary>
public sealed class LxMapTerritory : Behaviour
{
    /// <summary>
    /// Gathered on first use and kept, so props added beneath the territory later are not
    /// recoloured.
    /// </summary>
    private List<WorldColoredProps> coloredProps => field ??= GetAllColoredProps();

    public void SetPropsMaterials(Material material)
    {
        foreach (var piece in coloredProps)
            piece.SetMaterial(material);
    }

    public void SetPropsColor(Colour baseColor, Colour emission)
    {
        foreach (var piece in coloredProps)
            piece.SetColor(baseColor, emission);
    }

    private List<WorldColoredProps> GetAllColoredProps() => SceneObject.FindAllInChildren<WorldColoredProps>();
}
