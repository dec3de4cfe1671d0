namespace Parapet.Foundation;

/// <summary>Moves some materials of its object's renderer in the drawing order.</summary>
public sealed class ChangeRenderQueue : Behaviour
{
    internal int renderQueue;
    internal List<int> matIndex = [0];

    /// <summary>On a live object it changes that renderer's own materials; on a template, the shared ones.</summary>
    public void SetRenderQ()
    {
        var renderer = Get<Renderer>();
        foreach (var slot in matIndex)
        {
            var material = SceneObject.Scene is null ? renderer.Materials[slot] : renderer.OwnMaterialAt(slot);
            material.RenderQueue = renderQueue;
        }
    }

    protected override void Start() => SetRenderQ();
}
