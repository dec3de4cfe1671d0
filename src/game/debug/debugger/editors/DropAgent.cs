namespace VantorTools.MobileDebugger;

/// <summary>Edits an enumeration by a choice from its values.</summary>
public sealed class DropAgent : Agent
{
    internal Dropdown Dropdown = null!;

    private object[] Values = [];

    public override void Load()
    {
        base.Load();
        Values = Value() is Enum current ? [.. Enum.GetValues(current.GetType())] : [];
        Dropdown.Options.Clear();
        Dropdown.Options.AddRange(Values.Select(value => $"{value}"));
        Dropdown.OnChanged = _ => DropEdit();
        ShowValue();
    }

    public override void Tick()
    {
        ShowValue();
        base.Tick();
    }

    public void DropEdit()
    {
        if (Dropdown.Value < Values.Length)
            Edit(Values[Dropdown.Value]);
    }

    /// <summary>
    /// A value with no name, such as a mix of flags, is listed last for as long as the field holds it.
    /// </summary>
    private void ShowValue()
    {
        var index = Array.IndexOf(Values, Value());
        Dropdown.Options.RemoveRange(Values.Length, Dropdown.Options.Count - Values.Length);
        if (index < 0)
            Dropdown.Options.Add($"{Value()}");
        Dropdown.SetSilently(index < 0 ? Values.Length : index);
    }
}
