namespace Parapet.Engine;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control
{
    public Action<bool>? OnChanged;

    /// <summary>The player turned it over; called after <see cref="OnChanged"/>.</summary>
    public Action? OnClick;

    [Stored] private bool _isOn;

    /// <summary>Active while the switch is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the switch is off.</summary>
    public SceneObject? OffMark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetSilently(value);
            Callback.Run(value, OnChanged);
        }
    }

    /// <summary>Without calling <see cref="OnChanged"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }

    protected override void OnEnable() => SetSilently(_isOn);

    private protected override void Click()
    {
        IsOn = !IsOn;
        Callback.Run(OnClick);
    }
}
