namespace Parapet.Engine;

/// <summary>A lit picture of a model that fills the sprite's sheet. The model is made only if it is painted.</summary>
/// <param name="Model">Gives a tree whose active mesh renderers are drawn, each with its material and tint.</param>
public sealed record Portrait(Func<SceneObject> Model) : SpriteLayer
{
    /// <summary>Of one mesh, tinted as a renderer would tint it.</summary>
    public Portrait(Mesh mesh, Colour? tint = null)
        : this(() => new SceneObject("Sitter", new MeshRenderer { Mesh = mesh, Tint = tint ?? Colour.White })) { }

    /// <summary>
    /// Degrees that the model is turned by: at 0 its back is seen, at 90 it points right, at 180 its face.
    /// </summary>
    public float Yaw { get; init; } = 160;

    /// <summary>Degrees from which it is looked down upon.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Degrees by which the picture is turned anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>Above 1 the model outgrows the sheet and is cut off around the <see cref="Focus"/>.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point that is put in the middle, from (0, 0) at the model's lower left to (1, 1).</summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    public Colour OutlineColour { get; init; } = Colour.Ink;

    /// <summary>As a share of the sheet's width.</summary>
    public float Outline { get; init; } = 0.025f;
}
