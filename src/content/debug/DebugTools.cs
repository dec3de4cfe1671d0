using VantorTools.MobileDebugger;

namespace Parapet.Content;

/// <summary>The developers' tools that come up at boot.</summary>
internal static class DebugTools
{
    /// <summary>The console is in every build, behind its gesture. All else is for a development build alone.</summary>
    public static IEnumerable<SceneObject> All() => MobileDebuggerGUI.IsAllowed
        ?
        [
            ConsoleScreen.Build(),
            DebuggerScreen.Build(),
            new SceneObject("Cheats", new IlvaneMethods()),
            TouchOverlay.Build(),
            new SceneObject("Samples", new Dummy(), new Dummy2 { color = Palette.Orange }, new ChoiceSample()),
        ]
        : [ConsoleScreen.Build()];
}
