namespace Parapet.Services;

/// <summary>The consent button.</summary>
public sealed class GdprUI : Behaviour
{
    public void OnClickGDPR() => VantorSDK.CrossPromo.ShowGdpr();
}
