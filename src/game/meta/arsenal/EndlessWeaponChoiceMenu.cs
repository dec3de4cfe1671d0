namespace Menus;

/// <summary>Asks for the loadout before an endless run.</summary>
public sealed class EndlessWeaponChoiceMenu : Menu
{
    internal WeaponSelectionUI selectionUI = null!;

    /// <summary>Raised once: its listeners are then dropped, so a second tap does nothing.</summary>
    public event Action? OnContinue;

    public void OnClickContinue()
    {
        (var onward, OnContinue) = (OnContinue, null);
        onward?.Invoke();
    }

    protected override void OnShowStart()
    {
        selectionUI.BuildList();
        selectionUI.UpdateWeaponCount();
    }
}
