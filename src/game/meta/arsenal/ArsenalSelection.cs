/*
 * Copies a weapon's state at one level into the panel's labels, stars and skin selector, and plays
 * the swell that marks an upgrade.
 */
namespace Parapet.Meta;

/// <summary>The arsenal's panel about the selected weapon.</summary>
public sealed class ArsenalSelection : Component
{
    private const float UpgradeSwell = 1.2f;
    private const float SwellSeconds = 0.2f;

    internal SkinSelector skinSelector = null!;
    internal Label title = null!;
    internal Action? onUpgrade;
    internal Label ammoCount = null!;
    internal Label damage = null!;
    internal Label reloadTime = null!;
    internal Label weaponlevelText = null!;
    internal StarGrading starGrading = null!;

    public WeaponAsset? currentAsset { get; private set; }

    public int currentAssetLevel { get; private set; }

    public bool unlocked { get; private set; }

    public void Setup(WeaponAsset asset, bool enabled, int assetLevel)
    {
        (currentAsset, unlocked, currentAssetLevel) = (asset, enabled, assetLevel);
        title.Text = asset.title;
        skinSelector.Setup(asset.weaponType);

        // When there is no upgrade for this level, the three figures below become empty text.
        var upgrade = asset.GetUpgrade(assetLevel);
        damage.Text = $"{upgrade?.damage:0}";
        reloadTime.Text = $"{upgrade?.reloadCooldown:0.#}";
        ammoCount.Text = $"{upgrade?.magasineSize:0}";
        // Levels count from 0 but are shown from 1: level 0 reads LEVEL 1.
        weaponlevelText.Text = $"LEVEL {assetLevel + 1:0}";
        starGrading.SetGrade(assetLevel);
    }

    public void PlayUpgrade()
    {
        var picture = skinSelector.mainImage.Transform;
        // The second yoyo loop undoes the first, and From restarts at normal size, so repeated
        // upgrades do not pile up.
        picture.TweenScale(UpgradeSwell, SwellSeconds).From(Vector3.One).Looping(2, LoopMode.Yoyo);
        onUpgrade?.Invoke();
    }
}
