/*
 * Builds hidden models for the skins that have a preview, then shows the requested one through
 * previewCamera. Wake fills skinsList, and DisplayWeaponSkin switches its entries on and off.
 * SetActive ties previewCamera to the map's camera, found through WorldMapCamera, and plays the
 * scaling in or out.
 */
namespace Parapet.Meta;

/// <summary>A turning model of a skin, drawn over the map by a camera of its own.</summary>
public sealed class Arsenal3DPreview : Component
{
    public const int PreviewLayer = 29;

    internal UICamera previewCamera = null!;
    internal float distanceToCamera = 10;

    /// <summary>In degrees a second.</summary>
    internal float spinningSpeed = 50;
    internal Transform assetContainer = null!;
    internal ScaleTween displayScaler = null!;
    internal ParticleEmitter unlockFx = null!;
    internal ParticleEmitter upgradeFx = null!;

    private readonly Dictionary<WeaponSkin, SceneObject> skinsList = [];
    /// <summary>
    /// Kept between calls; WorldMapCamera searches the scenes again once this one no longer exists.
    /// </summary>
    private Camera? worldMapCamera;

    /// <summary>None while no map is loaded.</summary>
    public Camera? WorldMapCamera =>
        worldMapCamera.Exists() ? worldMapCamera : worldMapCamera = Scenes.FindAll<WMCamera>().FirstOrDefault()?.cam;

    public void SetActive(bool value)
    {
        // With no map there is no camera to register with, so neither the tween nor the
        // registration happens.
        if (WorldMapCamera is not { } map)
            return;

        if (value)
        {
            displayScaler.PlayTween();
            previewCamera.RegisterToCamera(map);
        }
        else
        {
            displayScaler.PlayReverse();
            previewCamera.UnregisterFromCamera(map);
        }
    }

    /// <summary>Puts the model in front of a point of the interface.</summary>
    public void SetPosition(Vector3 position) => assetContainer.Position =
        previewCamera.Cam.ScreenToWorld(new Vector3(Canvas.CanvasToScreen(position), distanceToCamera));

    public void DisplayWeaponSkin(WeaponSkin skin)
    {
        // A skin without a preview matches no entry, which leaves all the models hidden.
        foreach (var (shown, preview) in skinsList)
            preview.SetActive(shown == skin);
    }

    public void PlayUnlock() => unlockFx.Play();

    public void PlayUpgrade() => upgradeFx.Play();

    protected override void Wake()
    {
        foreach (var entry in GameDataBase.Instance.weaponSkinDataBase.GetAllAssets())
        {
            if (entry.SkinPreview is null)
                continue;

            // Made inactive, so nothing is seen before DisplayWeaponSkin picks a model.
            var preview = entry.SkinPreview.Instantiate(assetContainer).At(Vector3.Zero).Inactive();
            KilnExtension.SetLayerRecursively(preview, PreviewLayer);
            preview.Add(new Spinner { smoothValue = 1, spinAxis = Axes.Up, DesiredSpeed = spinningSpeed });
            skinsList[entry.Skin] = preview;
        }
    }
}
