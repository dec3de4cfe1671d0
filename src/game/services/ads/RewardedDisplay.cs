namespace Parapet.Services;

/// <summary>Greys out an offer's button while no video is loaded.</summary>
public sealed class RewardedDisplay : Component
{
    internal Button? clickButton;
    internal SceneObject? unavailableRVDisplay;

    private Advertisement? _ads;

    /// <summary>Keeps the button disabled, from the next change of availability or the next enable.</summary>
    public bool OverrideDisableButtonInteraction { get; set; }

    public void ChangeAvailability(bool available)
    {
        clickButton?.Interactable = available && !OverrideDisableButtonInteraction;
        unavailableRVDisplay?.SetActive(!available);
    }

    protected override void OnEnable()
    {
        _ads = Advertisement.instance;
        _ads?.OnRewardedVideoAvailabilityChange += ChangeAvailability;
        ChangeAvailability(_ads?.IsRewardedVideoAvailable ?? false);
    }

    protected override void OnDisable() => _ads?.OnRewardedVideoAvailabilityChange -= ChangeAvailability;
}
