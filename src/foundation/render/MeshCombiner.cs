namespace Parapet.Foundation;

public enum ShadowCastingMode
{
    Off,
    On,
}

/// <summary>Merges the meshes under its object that share their materials, so that they are drawn as a few.</summary>
public sealed class MeshCombiner : Behaviour
{
    private const int MaxVertices = 65_534;

    internal ShadowCastingMode shadowCastingMode;
    internal bool receiveShadows;

    /// <summary>
    /// Renderers with this tag are left alone, and then so are static ones unless they are asked for.
    /// </summary>
    internal string ignoredTag = "";

    internal bool combineStaticObjects;

    /// <summary>The materials of this pass as they were met; themselves, since two hashes may be equal.</summary>
    private readonly List<Material> materialHashCodeList = [];

    public delegate void CombineTriggered();

    private static event CombineTriggered? OnCombineTriggered;

    /// <summary>Has every live combiner combine again.</summary>
    public static void TriggerCombine() => OnCombineTriggered?.Invoke();

    public static string GetSharedMaterialsKey(MeshRenderer renderer) =>
        string.Concat(renderer.Materials.Select(material => material.Name));

    public void Combine()
    {
        if (SceneObject.Scene is not null)
            CombineInSceneObject(SceneObject);
    }

    public void CombineInSceneObject(SceneObject parent)
    {
        materialHashCodeList.Clear();
        var renderers = parent.FindAllInChildren<MeshRenderer>().Where(found => found is not SkinnedRenderer);
        var meshRenderersByMaterials = ParseMeshRenderersMaterials(renderers);
        foreach (var chunk in meshRenderersByMaterials.SelectMany(Chunks))
            CombineMeshes(parent.Transform, chunk);
    }

    /// <summary>The renderers to combine, by <see cref="GetSharedMaterialsMask"/>.</summary>
    public ILookup<ulong, MeshRenderer> ParseMeshRenderersMaterials(IEnumerable<MeshRenderer> renderers) =>
        renderers.Where(IsWanted).ToLookup(GetSharedMaterialsMask);

    /// <summary>The sum of one bit for each slot's material, so the order of the slots does not count.</summary>
    public ulong GetSharedMaterialsMask(MeshRenderer renderer)
    {
        materialHashCodeList.AddIfNotContains(renderer.Materials);
        return (ulong)renderer.Materials.Sum(material => (long)(1 << materialHashCodeList.IndexOf(material)));
    }

    /// <summary>Replaces the renderers by one that has the materials of the first.</summary>
    public void CombineMeshes(Transform parent, List<MeshRenderer> renderers)
    {
        var mesh = Mesh.Combine(renderers.Select(source => (source.Mesh!, source.Transform.WorldMatrix)));
        renderers.ForEach(source => source.Enabled = false);

        var materials = renderers[0].Materials;
        var name = $"[{string.Join(" + ", materials.Select(material => material.Name))}] Combined Mesh";
        var combined = new SceneObject(name, new MeshRenderer(mesh)
        {
            Materials = materials,
            CastsShadow = shadowCastingMode == ShadowCastingMode.On,
            ReceivesShadows = receiveShadows,
        });
        combined.Transform.SetParent(parent);
    }

    protected override void Wake() => OnCombineTriggered += Combine;

    protected override void Start() => Combine();

    protected override void OnDestroy() => OnCombineTriggered -= Combine;

    /// <summary>A mesh that is too large by itself gets a chunk of its own.</summary>
    private static IEnumerable<List<MeshRenderer>> Chunks(IEnumerable<MeshRenderer> group)
    {
        List<MeshRenderer> chunk = [];
        var vertices = 0;
        foreach (var renderer in group)
        {
            if (chunk.Count > 0 && vertices + renderer.Mesh!.VertexCount > MaxVertices)
            {
                yield return chunk;
                (chunk, vertices) = ([], 0);
            }

            chunk.Add(renderer);
            vertices += renderer.Mesh!.VertexCount;
        }

        yield return chunk;
    }

    private bool IsWanted(MeshRenderer renderer) => renderer.Mesh is not null
        && (ignoredTag == ""
            || (renderer.SceneObject.Tag != ignoredTag && (combineStaticObjects || !renderer.SceneObject.IsStatic)));
}
