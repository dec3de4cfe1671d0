namespace Parapet.Foundation;

/// <summary>A mesh, and the renderer whose order of bones it was made for.</summary>
public sealed record MeshInfo(Mesh mesh, SkinnedRenderer meshRenderer);

public static class SkinnedMeshUpdater
{
    /// <summary>Dresses the target in the mesh, matching bones by name. A bone that it lacks is left empty.</summary>
    public static void SetMeshWithBones(SkinnedRenderer target, MeshInfo info)
    {
        target.Mesh = info.mesh;
        target.Bones = Array.ConvertAll(
            info.meshRenderer.Bones,
            wanted => Array.Find(
                target.Bones, bone => bone is not null && bone.SceneObject.Name == wanted?.SceneObject.Name));
    }
}
