namespace VantorTools.Consoles;

// Names are not case-sensitive, and each can be registered once with an argument and once without.
public partial class Console
{
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Yellow = new(1, 1, 0);
    private static readonly OrderedDictionary<string, Action> ActionsNoArg = [];
    private static readonly OrderedDictionary<string, Action<string>> ActionsWithArg = [];

    internal Button? NoArgCmdButtonExample;
    internal RowLayout? NoArgCmdButtonsgroup;

    private string lastInput = "";

    /// <summary>Registers a command, which also gets a button.</summary>
    /// <returns>False when the name is taken.</returns>
    public static bool AddCmd(string cmd, Action action)
    {
        if (!ActionsNoArg.TryAdd(cmd.ToLowerInvariant(), action))
            return false;

        if (instance is { NoArgCmdButtonExample: { } template, NoArgCmdButtonsgroup: { } row })
        {
            var button = template.Instantiate(row.Transform);
            (button.SceneObject.Name, button.OnClick) = (cmd, action);
            button.SceneObject.FindInChildren<Label>()?.Text = cmd;
        }

        return true;
    }

    /// <summary>Registers a command that gets all that was typed after the first space.</summary>
    /// <returns>False when the name is taken.</returns>
    public static bool AddCmd(string cmd, Action<string> action) =>
        ActionsWithArg.TryAdd(cmd.ToLowerInvariant(), action);

    public static void Help()
    {
        foreach (var name in ActionsNoArg.Keys.Concat(ActionsWithArg.Keys))
            Log(name, Green);
    }

    /// <summary>Echoes the text and runs it as a command.</summary>
    public static void Send(string text)
    {
        if (instance is not { } console)
            return;

        console.lastInput = text == "" ? console.commandInputField?.Text ?? "" : text;
        Log("< " + text);
        console.commandInputField?.Text = "";
        var words = text.Split(' ', 2);
        if (!console.RunCmd(words[0], words.ElementAtOrDefault(1)))
            Log("> Cmd Not Found !!!", Yellow);
    }

    /// <summary>Runs what is typed, if anything.</summary>
    public void Send()
    {
        if (commandInputField is { Text: not "" and var typed })
            Send(typed);
    }

    /// <param name="key">The command's name.</param>
    /// <param name="arg">Even an empty one counts as an argument.</param>
    /// <returns>Whether there is such a command.</returns>
    public bool RunCmd(string key, string? arg)
    {
        key = key.ToLowerInvariant();
        if (arg is null && ActionsNoArg.TryGetValue(key, out var plain))
            plain();
        else if (arg is not null && ActionsWithArg.TryGetValue(key, out var withArgument))
            withArgument(arg);
        else
            return false;
        return true;
    }

    /// <summary>
    /// The field has let go of the keyboard by now, and the rest of this frame's keys must not reach the game.
    /// </summary>
    internal void OnReturn(string typed)
    {
        commandInputField?.Focus();
        Send();
    }

    internal void OnKey(Key key)
    {
        if (key is Key.Up or Key.Down)
            commandInputField?.Text = key == Key.Up ? lastInput : "";
    }
}
