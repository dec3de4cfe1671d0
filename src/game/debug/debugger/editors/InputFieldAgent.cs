namespace VantorTools.MobileDebugger;

/// <summary>Edits a number or a text by typing. What does not parse changes nothing.</summary>
public sealed class InputFieldAgent : Agent
{
    internal TextField Input = null!;

    /// <summary>The first value, whose type says how the text is read.</summary>
    private object? Link;

    private bool _selected;

    public override void Load()
    {
        base.Load();
        Link = Value();
        ShowValue();
    }

    public override void Tick()
    {
        if (!_selected)
            ShowValue();
        base.Tick();
    }

    public void InputEdit(string text)
    {
        if (Link is int && int.TryParse(text, out var whole))
            Edit(whole);
        else if (Link is float && float.TryParse(text, out var real) && float.IsFinite(real))
            Edit(real);
        else if (Link is string)
            Edit(text);
    }

    /// <summary>Leaves the text alone while the developer types.</summary>
    public void Select() => _selected = true;

    public void Deselect() => _selected = false;

    internal void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Select();
        else
            Deselect();
    }

    private void ShowValue() => Input.SetSilently($"{Value()}");
}
