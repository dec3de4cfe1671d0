using Parapet.Platform;

namespace Vantor.QuibbSDK.CrossPromo;

/// <summary>Promotion of other games, of which there is none to show, and the player's privacy consent.</summary>
public sealed class CrossPromoManager
{
    /// <summary>Where the square promotion has been asked for, if anywhere.</summary>
    public Transform? SquareRect { get; private set; }

    public void ShowInterstitial(Action? onInterstitialClosed) => onInterstitialClosed?.Invoke();

    public void ShowGdpr(Action? onGdprClosed = null)
    {
        if (ServicePanel.Open<ConsentPanel>() is { } panel)
            panel.Closed += onGdprClosed;
        else
            onGdprClosed?.Invoke();
    }

    /// <summary>Offline there is no telling where the player is, so everyone is offered the choice.</summary>
    public bool CheckGdprCountry() => true;

    public bool GetGdprValue() => Consent.IsGiven;

    public void ShowSquare(Transform squareRect) => SquareRect = squareRect;

    public void HideSquare() => SquareRect = null;
}
