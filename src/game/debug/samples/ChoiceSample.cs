using VantorTools.MobileDebugger;

namespace Parapet.Debugging;

/// <summary>Shows the debugger's counter and drop-down, which nothing else in the game calls for.</summary>
public sealed class ChoiceSample : Behaviour
{
    [MobileDebugger.Command(5)]
    public int soldiers = 20;

    [MobileDebugger.Command("")]
    public WeaponType weapon = WeaponType.Nuke;

    protected override void Start() => MobileDebugger.Subscribe(this);
}
