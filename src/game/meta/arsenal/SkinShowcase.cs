namespace Parapet.Meta;

/// <summary>
/// Stands the turning model of the worn skin where the skin chooser's picture is, at that picture's size. A locked skin
/// keeps its masked picture.
/// </summary>
public sealed class SkinShowcase : Behaviour
{
    internal SkinSelector selector = null!;

    /// <summary>Inactive until the arsenal is first seen, because waking it makes every model.</summary>
    internal Arsenal3DPreview preview = null!;

    private WeaponSkin? _shown;

    protected override void OnDisable() => Show(null);

    protected override void LateUpdate()
    {
        Show(preview.WorldMapCamera is null ? null : selector.WornSkin);
        if (_shown is null)
            return;

        var picture = selector.mainImage.Transform;
        preview.SetPosition(picture.Position);
        preview.assetContainer.LocalScale = picture.Scale;
    }

    private void Show(WeaponSkin? skin)
    {
        if (skin == _shown)
            return;

        _shown = skin;
        selector.mainImage.Enabled = skin is null;
        preview.SceneObject.SetActive(true);
        preview.displayScaler.StopTween(kill: true, reset: true);
        if (skin is { } worn)
        {
            preview.DisplayWeaponSkin(worn);
            preview.SetActive(true);
        }
        else if (preview.WorldMapCamera is { } map)
        {
            preview.previewCamera.UnregisterFromCamera(map);
        }
    }
}
