/*
 * Start takes the material's present offset as the origin, and Update then moves it on and writes
 * it back, so the pattern scrolls from where it already stood.
 */
namespace Parapet.Foundation;

/// <summary>Scrolls a pattern of one renderer's own material.</summary>
public sealed class OffsetAnimator : Behaviour
{
    private const string MainTexture = "_MainTex";

    internal Renderer rnd = null!;
    internal Vector2 offsetDirection = Vector2.One;
    internal string textureName = MainTexture;
    internal float speed = 20;

    private Vector2 startOffset;

    protected override void Start() => startOffset = textureName == MainTexture
        ? rnd.OwnMaterial.TextureOffset
        : rnd.OwnMaterial.GetVector(textureName).AsVector2();

    protected override void Update()
    {
        // With the default speed and direction, a frame of 0.02 s adds 0.4 to both axes.
        startOffset += offsetDirection * speed * Clock.Delta;
        if (textureName == MainTexture)
            rnd.OwnMaterial.TextureOffset = startOffset;
        else
            rnd.OwnMaterial.SetVector(textureName, startOffset.AsVector4());
    }
}
