namespace Parapet.Meta;

/// <summary>Scrolls a sky mesh's texture.</summary>
public sealed class AnimateOffset_Sky : Behaviour
{
    /// <summary>Texture widths per second.</summary>
    internal float scrollSpeed = 0.01f;

    private Renderer _renderer = null!;

    protected override void Start() => _renderer = Get<Renderer>();

    protected override void Update() => _renderer.OwnMaterial.TextureOffset = new Vector2(Clock.Time * scrollSpeed, 0);
}
