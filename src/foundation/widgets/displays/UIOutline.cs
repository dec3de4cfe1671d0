namespace Parapet.Foundation;

/// <summary>Gives the material of its object's image an outline whose width is in canvas units.</summary>
public sealed class UIOutline : Component
{
    /// <summary>The width that a tool would pass to <see cref="Set"/>.</summary>
    internal Vector2 offset = Vector2.One;

    public static string shader => MaterialProperty.OutlineShader;

    /// <summary>The outline as a share of the element's width.</summary>
    public float h { get; private set; }

    /// <summary>The outline as a share of the element's height.</summary>
    public float v { get; private set; }

    public void Set(Vector2 offset)
    {
        var size = Get<UiRect>().Rect.Size;
        h = size.X != 0 ? offset.X / size.X : h;
        v = size.Y != 0 ? offset.Y / size.Y : v;
        Log.Info($"{SceneObject.Name} - size = {size}");
        SetShaderProperties(h, v);
    }

    public void SetShaderProperties(float h, float v)
    {
        if (Find<Image>()?.Material is not { } material)
        {
            Log.Error("OutlineUI : Please assign new material to image");
            return;
        }

        material.Shader = shader;
        material.SetFloat(MaterialProperty.OutlineWidth, h);
        material.SetFloat(MaterialProperty.OutlineHeight, v);
    }
}
