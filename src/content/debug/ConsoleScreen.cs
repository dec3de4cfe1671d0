/*
 * Builds the developers' console as two separate sheets under one object: a touch area in the
 * corner and the window itself. The Console is made first, since both sheets bind its methods and
 * the window fills its fields. Presses on the corner go to ButtonShowConsole, and the window's
 * text field and buttons go to the console's own handlers.
 */
using static Parapet.Content.Kit;
using static Parapet.Content.Palette;
using static Parapet.Content.ToolKit;
using Console = VantorTools.Consoles.Console;

namespace Parapet.Content;

/// <summary>The console's window, and its unseen opener in the top left corner.</summary>
internal static class ConsoleScreen
{
    public static SceneObject Build()
    {
        var console = new Console
        {
            numberOfClickToOpen = 6,
            contentLineText = LogLine(PageWidth - 48, 30),
            NoArgCmdButtonExample = LabelButton("", Blue, null, 220, 96).AsTemplate<Button>(),
        };
        // The opener is a sibling of the window and not its child, so it can still be touched
        // while the window is inactive.
        return new SceneObject("Console", console).Holding(Opener(console), Window(console));
    }

    /// <summary>It lies under the game's own buttons, and a shot goes through it.</summary>
    private static SceneObject Opener(Console console) => Sheet("Opener", SortOrders.ConsoleOpener, Upright(
        TouchArea(160, 160).Docked(Alignment.TopLeft).Named("Open console")
            .OnLayer(PlayerShootInput.ShootThroughLayer).With(new Button { OnClick = console.ButtonShowConsole })))
        .Set<Canvas>(sheet => sheet.Mode = CanvasMode.Camera); // As the menus are, or it would be in front of them all.

    /// <summary>
    /// Starts inactive, and leaves its object in consoleSceneObject for the console to reach. The
    /// listing's inner column is discarded, because the console takes its scroll view and layout
    /// from the listing itself. OnReturn handles a typed line and Send the button, while OnKey
    /// receives the field's keys.
    /// </summary>
    private static SceneObject Window(Console console) => Sheet("Window", SortOrders.Console,
            Backdrop(Slate),
            Upright(
                Text("CONSOLE", HeadingSize).Docked(Alignment.TopLeft, 48, -56),
                IconButton(Icons.Cross, Console.Hide, Red, 108).Docked(Alignment.TopRight, -40, -44)
                    .Named("Close").Out(out console.hideButton),
                Listing(1440, 8, out _).Docked(Alignment.Top, 0, -180)
                    .Out(out console.scrollView).Out(out console.contentVerticalLayout),
                Row().Docked(Alignment.BottomLeft, 40, 180).Out(out console.NoArgCmdButtonsgroup),
                InputBox(740, "Type a command", console.OnReturn, 108).Docked(Alignment.BottomLeft, 40, 48)
                    .Out(out console.commandInputField).Set<TextField>(field => field.OnKey = console.OnKey),
                GoButton("SEND", console.Send, 240, 116).Docked(Alignment.BottomRight, -40, 44)
                    .Out(out console.sendButton)))
        .Inactive().Into(out console.consoleSceneObject);
}
