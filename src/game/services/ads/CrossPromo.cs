/*
 * Passes each call straight to the SDK's cross-promotion service, keeping no state of its own; the
 * interstitial's callback is handed on as given, null included.
 */
namespace VantorTools.QuibbManager;

/// <summary>The publisher's cross-promotion and consent screens, in the toolkit's terms.</summary>
public sealed class CrossPromo : Component
{
    public static void ShowInterstitial(Action? onInterstitialClosed) =>
        VantorSDK.CrossPromo.ShowInterstitial(onInterstitialClosed);

    public static void ShowGdpr() => VantorSDK.CrossPromo.ShowGdpr();

    public static void ShowSquare(Transform rectTransform) => VantorSDK.CrossPromo.ShowSquare(rectTransform);

    public static void HideSquare() => VantorSDK.CrossPromo.HideSquare();
}
