namespace SmarterKiln.UI;

/// <summary>Keeps something in step with the toggle on its object.</summary>
public abstract class TogglePropertiesModifier : Component
{
    private Toggle? _toggle;

    /// <summary>While a screen is built: finds a missing target, and takes its look as the look when off.</summary>
    public abstract void Reset();

    /// <summary>Reads the toggle itself, whatever the value says.</summary>
    public void OnToggle(bool value)
    {
        if (_toggle is not null)
            ChangeOnToggle(_toggle);
    }

    protected override void Wake()
    {
        _toggle = Find<Toggle>();
        _toggle?.OnChanged += OnToggle;
    }

    protected override void OnEnable() => OnToggle(false);

    protected abstract void ChangeOnToggle(Toggle toggle);
}
