namespace VantorTools.MobileDebugger;

/// <summary>Edits a truth value.</summary>
public sealed class ToggleAgent : Agent
{
    internal NiceToggle NiceToggle = null!;

    private bool IsOn => Value() is true;

    public override void Load()
    {
        base.Load();
        NiceToggle.Initialize(IsOn);
        NiceToggle.pressed += isOn => Edit(isOn);
    }

    public override void Tick()
    {
        if (NiceToggle.value != IsOn)
            NiceToggle.Initialize(IsOn);
        base.Tick();
    }
}
