namespace Parapet.Engine;

/// <summary>
/// The named properties that drawing acts on. A material keeps any other name, and nothing comes of it.
/// </summary>
public static class MaterialProperty
{
    public const string Colour = "_Color";

    /// <summary>Another name for <see cref="Colour"/>.</summary>
    public const string BaseColour = "_BaseColor";

    public const string Emission = "_EmissionColor";

    /// <summary>How far a <see cref="MeshRenderer.Motion"/> has got, from 0 to 1.</summary>
    public const string AnimationProgress = "_AnimProgress";

    /// <summary>Its x is how many dashes a second run along a dashed line.</summary>
    public const string PannerSpeed = "_PannerSpeed";

    /// <summary>The degrees by which the sky's scenery is turned.</summary>
    public const string Rotation = "_Rotation";

    /// <summary>The shader that outlines an image, by shares of its width and height.</summary>
    public const string OutlineShader = "Custom/UI/OutlineUI";

    public const string OutlineWidth = "_Horizontal";
    public const string OutlineHeight = "_Vertical";
}
