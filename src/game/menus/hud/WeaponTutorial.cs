namespace Parapet.Screens;

/// <summary>The hand that points at a slot of the weapon bar.</summary>
public sealed class WeaponTutorial : Component
{
    internal OpacityGroup cGroup = null!;
    internal Animator anim = null!;

    public void Show(bool value)
    {
        cGroup.Alpha = value ? 1 : 0;
        anim.Enabled = value;
    }
}
