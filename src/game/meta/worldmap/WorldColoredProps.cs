/*
 * Writes two shader colours, or a whole material, to the renderer it finds, and does nothing for a
 * piece that has none.
 */
namespace Parapet.Meta;

/// <summary>A piece of scenery that takes its territory's colour.</summary>
public sealed class WorldColoredProps : Component
{
    public void SetColor(Colour baseColor, Colour emission)
    {
        if (Find<Renderer>()?.OwnMaterial is not { } material)
            return;

        material.SetColour("_BaseColor", baseColor);
        material.SetColour("_EmissionColor", emission);
    }

    public void SetMaterial(Material material) => Find<Renderer>()?.Material = material;
}
