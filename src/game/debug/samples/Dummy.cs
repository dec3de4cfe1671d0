using VantorTools.MobileDebugger;

namespace Parapet.Debugging;

/// <summary>Shows the debugger's editor for a method with an argument.</summary>
public sealed class Dummy : Behaviour
{
    [MobileDebugger.Command("Teleport player on grid")]
    public void TeleportCoord(Vector2 coord) => Log.Info($"Teleport player at {coord}");

    protected override void Wake() => MobileDebugger.Subscribe(this);
}
