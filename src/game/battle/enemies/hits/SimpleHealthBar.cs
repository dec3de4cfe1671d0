namespace Parapet.Battle;

/// <summary>A health bar that its renderer's material draws.</summary>
public sealed class SimpleHealthBar : Behaviour
{
    internal Renderer rnd = null!;

    public void SetHealthRatio(float value) => rnd.SetFloat("_Ratio", value);

    public void Show(bool value) => rnd.Enabled = value;

    protected override void OnEnable() => SetHealthRatio(1);
}
