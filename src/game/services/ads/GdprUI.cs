/*
 * Opens the SDK's consent screen when its click handler is called.
 */
namespace Parapet.Services;

/// <summary>The consent button.</summary>
public sealed class GdprUI : Component
{
    public void OnClickGDPR() => VantorSDK.CrossPromo.ShowGdpr();
}
