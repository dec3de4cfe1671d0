namespace Parapet.Meta;

/// <summary>A weapon in the arsenal, with the videos still to watch if it is locked.</summary>
public sealed class ArsenalSlot : WeaponSlotUI
{
    internal Animator anim = null!;
    internal SqueezeOnClick squeezer = null!;
    internal ParticleEmitter upgradeFx = null!;
    internal SceneObject rvUnlockGauge = null!;
    internal Image rvUnlockFiller = null!;
    internal Label rvUnlockCountText = null!;

    /// <summary>Wired by <see cref="Setup"/>.</summary>
    internal Button rvWatchButton = null!;
    internal SceneObject adloading = null!;

    /// <summary>The badge for a new skin.</summary>
    internal SceneObject notification = null!;
    internal Bouncer bouncer = null!;

    public event Action<ArsenalSlot>? OnWatchRv;

    public WeaponType WeaponType { get; private set; } = WeaponType.Gatling;

    public void Setup(
        IWeaponSlotSelector selector,
        WeaponAsset asset,
        bool enabled,
        int assetLevel,
        bool newSkinAvailable,
        int rvUnlockCounter)
    {
        Setup(selector, asset, enabled, assetLevel);
        WeaponType = asset.weaponType;
        SetActiveNotification(newSkinAvailable);

        var canWatch = !enabled && asset.rvNeededToUnlock > 0;
        adloading.SetActive(canWatch);
        rvUnlockGauge.SetActive(canWatch);
        rvWatchButton.SceneObject.SetActive(canWatch);
        rvWatchButton.Interactable = canWatch;
        rvWatchButton.OnClick = canWatch ? WatchRv : null;
        if (!canWatch)
            return;

        rvUnlockCountText.Text = $"{rvUnlockCounter} / {asset.rvNeededToUnlock}";
        rvUnlockFiller.Fill = (float)rvUnlockCounter / asset.rvNeededToUnlock;
    }

    public void OnClick() => Select();

    public override void Select()
    {
        Highlight(IsSelected = true);
        OnSelection?.Invoke(this);
    }

    public override void Deselect() => Highlight(IsSelected = false);

    public void WatchRv()
    {
        rvWatchButton.Interactable = false;
        OnWatchRv?.Invoke(this);
    }

    /// <summary>The video was closed early, which must not leave its button dead.</summary>
    public void OfferRvAgain() => rvWatchButton.Interactable = true;

    public void Highlight(bool value) => anim.SetBool("Highlight", value);

    public void HighlightBrievly(float duration)
    {
        Highlight(true);
        RunAfter(duration, () => Highlight(false));
    }

    public void UpgradeTo(ArsenalUI arsenal, WeaponAsset asset, int levelUpgrade, bool newSkinAvailable)
    {
        // The roll's last highlight may be this tile's, and would end after the one that should stay.
        StopAllRoutines();
        Setup(arsenal, asset, enabled: true, levelUpgrade, newSkinAvailable, rvUnlockCounter: 0);
        Highlight(true);
        squeezer.OnClick();
        upgradeFx.Play();
    }

    public void Bounce() => bouncer.BounceOnce();

    public void SetActiveNotification(bool value) => notification.SetActive(value);
}
