namespace Parapet.Engine;

/// <summary>
/// Something the player works by touch. It needs a graphic that takes touches, on its object or under it.
/// </summary>
public abstract class Control : Behaviour, IPointerDown, IPointerUp, IPointerClick
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, as is every opacity group above it.</summary>
    public bool IsUsable => IsRunning && Interactable && OpacityGroup.Over(Transform).Interactable;

    public bool IsPressed { get; private set; }

    void IPointerDown.OnPointerDown(Pointer pointer)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            Press(pointer);
    }

    void IPointerUp.OnPointerUp(Pointer pointer) => IsPressed = false;

    void IPointerClick.OnPointerClick(Pointer pointer)
    {
        if (IsUsable)
            Click();
    }

    protected override void OnDisable() => IsPressed = false;

    private protected virtual void Press(Pointer pointer) { }

    private protected virtual void Click() { }
}
