/*
 * Writes a world's enemy colour into a list of materials, at the request of LevelController before
 * it prewarms the spawners.
 */
namespace Parapet.Flow;

/// <summary>Dyes the enemies' shared materials in the world's colour.</summary>
[ScriptOrder(-1)]
public sealed class LevelColorController : Component
{
    internal List<ColorPropertyMaterial> coloredMaterials = [];

    public void SetEnemyWorldColor(WorldData world) =>
        coloredMaterials.ForEach(entry => entry.SetColor(world.mainEnemyColor));

    public sealed class ColorPropertyMaterial
    {
        public Material mat = null!;
        /// <summary>
        /// Entries whose shader names its colour differently set their own property here.
        /// </summary>
        public string propertyName = MaterialProperty.Colour;

        public void SetColor(Colour colour) => mat.SetColour(propertyName, colour);
    }
}
