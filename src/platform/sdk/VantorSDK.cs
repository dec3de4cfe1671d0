/*
 * Gives static access to the advertisement, analytics and promotion managers, which live as fields
 * of one behaviour among the kept scenes. Each static property goes through Instance, so reading
 * any of them is enough to create it.
 */
using Vantor.QuibbSDK.Advertisement;
using Vantor.QuibbSDK.Analytics;
using Vantor.QuibbSDK.CrossPromo;

namespace Vantor.QuibbSDK;

/// <summary>The door to the publisher's services, in their offline forms. It starts itself on first use.</summary>
public sealed class VantorSDK : Behaviour
{
    private static VantorSDK? _instance;

    private readonly AdvertisementManager _advertisement = new();
    private readonly AnalyticsManager _analytics = new();
    private readonly CrossPromoManager _crossPromo = new();

    /// <summary>
    /// A replacement instance brings new managers, so cached levels do not carry over.
    /// </summary>
    public static VantorSDK Instance => _instance.Exists()
        ? _instance
        : _instance = Scenes.Kept.Add(new SceneObject(nameof(VantorSDK))).Add<VantorSDK>();

    public static AdvertisementManager Advertisement => Instance._advertisement;

    public static AnalyticsManager Analytics => Instance._analytics;

    public static CrossPromoManager CrossPromo => Instance._crossPromo;
}
