using VantorTools.MobileDebugger;

namespace Parapet.Debugging;

/// <summary>Tries out the debugger's registry and the cross-promotion.</summary>
public sealed class TestEmpty : Behaviour
{
    protected override void Start()
    {
        MobileDebugger.Subscribe(this);
        VantorSDK.CrossPromo.ShowInterstitial(static () => { });
    }

    protected override void OnDestroy() => MobileDebugger.UnSubscribe(this);
}
