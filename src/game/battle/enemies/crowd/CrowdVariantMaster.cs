/*
 * Init picks the world's variant, restarts the random generator and builds one near and one far
 * material per shade. Apply then walks a spawner's prepared enemies and draws a shade for each
 * from that generator. Init must therefore run before Apply, and the order of Apply calls decides
 * who gets which shade.
 */
namespace Parapet.Battle;

/// <summary>Deals a world's shades out to the prepared crowd, the same way at every attempt.</summary>
public sealed class CrowdVariantMaster : Behaviour
{
    public bool UseVariants;

    internal Material _baseCrowdMaterialLOD0 = null!;
    internal Material _baseCrowdMaterialLOD1 = null!;
    internal CrowdVariantData[] _variants = [];

    private Xorshift32 _rand;

    public CrowdVariantData CurrentVariant { get; private set; } = null!;

    public void Init(int worldColorIndex)
    {
        // An index past the end is logged and falls back to the first world, which needs at least
        // one variant to exist.
        if (worldColorIndex >= _variants.Length)
        {
            Log.Error($"You cant have a bigger world index than {_variants.Length}");
            worldColorIndex = 0;
        }

        CurrentVariant = _variants[worldColorIndex];
        _rand = new Xorshift32();
        CurrentVariant.CreateMaterials(_baseCrowdMaterialLOD0, _baseCrowdMaterialLOD1);
    }

    public void Apply(EnemySpawner? spawner)
    {
        if (spawner?.SpawnedEntities is not { } crowd)
        {
            Log.Error("No entities to use");
            return;
        }

        var variant = CurrentVariant;
        foreach (var enemy in crowd)
        {
            // Drawn even for an enemy without a CrowdVariant, so such an enemy does not shift the
            // shades of those after it. A draw of 0 leaves the enemy as it is.
            var shade = _rand.NextInt(variant.Colors.Length);
            if (shade > 0)
                enemy.Find<CrowdVariant>()?.ApplyVariant(
                    variant.matsLod0[shade], variant.matsLod1[shade], variant.Size[shade]);
        }
    }

    /// <summary>
    /// One world's shades, each with a size. The first stands for the base look and is never applied.
    /// </summary>
    public sealed class CrowdVariantData
    {
        private const float StrideSpread = 3;

        public Colour[] Colors = [];
        /// <summary>
        /// Read with the same index as Colors, so it needs an entry for each colour.
        /// </summary>
        public float[] Size = [];

        public Material[] matsLod0 { get; private set; } = [];

        public Material[] matsLod1 { get; private set; } = [];

        public void CreateMaterials(Material baseMatLod0, Material baseMatLod1) =>
            (matsLod0, matsLod1) = (Shades(baseMatLod0), Shades(baseMatLod1));

        private Material[] Shades(Material basis) => [.. Colors.Select((_, i) => i == 0 ? basis : Shade(basis, i))];

        private Material Shade(Material basis, int index)
        {
            var shade = basis.Copy();
            shade.SetColour(MaterialProperty.Colour, Colors[index]);
            // The cast avoids whole-number division, which would give 0 for each shade. With four
            // colours, shade 1 gets 0.75 and shade 3 gets 2.25.
            shade.SetFloat("_DT", (float)index / Colors.Length * StrideSpread);
            return shade;
        }
    }
}
