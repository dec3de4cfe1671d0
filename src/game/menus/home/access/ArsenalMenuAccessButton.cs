namespace Parapet.Screens;

public sealed class ArsenalMenuAccessButton : SimpleMenuAccessButton
{
    public static bool OnBoardingTuto { get; set; }

    /// <summary>The badge tells of an affordable upgrade or a skin not yet seen.</summary>
    public void CheckNotification() => EnableNotification(ArsenalUI.IsUpgradeAvailable());

    public override void SetInteractive(bool value)
    {
        base.SetInteractive(value);
        SetUnlockReason(GlobalGameSettings.ArsenalLevel);
    }

    public override void OnClick()
    {
        OnBoardingTuto = false;
        Open<ArsenalMenu>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckNotification();
    }
}
