namespace Parapet.Foundation;

/// <summary>One clip as three textures, in which texel (x, y) is vertex x in sample y.</summary>
public sealed record BakedClip(Texture Positions, Texture Normals, Texture Tangents);

/// <summary>Bakes every clip of the animator on its object into textures, for playing back without bones.</summary>
public abstract class TextureBaker : Behaviour
{
    private const float SampleSeconds = 0.05f;
    private const int GroupSize = 8;

    internal KernelSet infoTexGen = new(new ComputeKernel("CSMain", GroupSize, GroupSize, CopyVertex));

    /// <summary>The baker keeps nothing, so this is the only way to the textures.</summary>
    public event Action<BakedClip>? Baked;

    private protected Animator Animator => Get<Animator>();

    private protected IEnumerable<AnimationClip> Clips => Animator.Machine?.Clips ?? [];

    private SkinnedRenderer Skin => SceneObject.FindInChildren<SkinnedRenderer>()!;

    /// <summary>A power of two, and one even for a clip shorter than a sample.</summary>
    private protected static int SampleCount(AnimationClip clip) =>
        Maths.NextPowerOfTwo(Math.Max((int)(clip.Length / SampleSeconds), 1));

    private protected void AppendPose(List<VertInfo> samples)
    {
        foreach (var vertex in Skin.BakeMesh().Vertices)
            samples.Add(new VertInfo(vertex.Position, vertex.Normal, vertex.Tangent));
    }

    private protected void WriteTextures(AnimationClip clip, List<VertInfo> samples)
    {
        var (vertices, frames) = (Skin.Mesh!.VertexCount, SampleCount(clip));
        var baked = new BakedClip(Blank("posTex"), Blank("normTex"), Blank("tangentTex"));
        var kernel = infoTexGen.FindKernel("CSMain");
        kernel.Dispatch(vertices / kernel.GroupWidth + 1, frames / kernel.GroupHeight + 1, new ComputeArguments
        {
            ["VertCount"] = vertices,
            ["Info"] = samples,
            ["OutPosition"] = baked.Positions,
            ["OutNormal"] = baked.Normals,
            ["OutTangent"] = baked.Tangents,
        });
        Baked?.Invoke(baked);

        Texture Blank(string kind) =>
            new(Maths.NextPowerOfTwo(vertices), frames) { Name = $"{SceneObject.Name}.{clip.Name}.{kind}" };
    }

    private static void CopyVertex(ComputeArguments arguments, int x, int y)
    {
        var (vertices, samples) = ((int)arguments["VertCount"], (List<VertInfo>)arguments["Info"]);
        if (x >= vertices || y * vertices + x >= samples.Count)
            return;

        var (position, normal, tangent) = samples[y * vertices + x];
        ((Texture)arguments["OutPosition"])[x, y] = new Vector4(position, 1);
        ((Texture)arguments["OutNormal"])[x, y] = new Vector4(normal, 1);
        ((Texture)arguments["OutTangent"])[x, y] = new Vector4(tangent, 1);
    }

    public readonly record struct VertInfo(Vector3 position, Vector3 normal, Vector3 tangent);
}
