using VantorTools.MobileDebugger;

namespace Parapet.Debugging;

/// <summary>Shows the debugger's editors for numbers, vectors and colours, and a call after an edit.</summary>
public sealed class Dummy2 : Behaviour
{
    [MobileDebugger.Command("")]
    public float euh;

    [MobileDebugger.Command("")]
    public Vector2 coord;

    [MobileDebugger.Command("")]
    public Vector3 pos;

    [MobileDebugger.Command(nameof(Test))]
    public Colour color;

    public void Test() => Log.Info(color.ToString());

    protected override void Start() => MobileDebugger.Subscribe(this);
}
