namespace Parapet.Screens;

/// <summary>A cursor that sweeps to and fro over a gauge of multipliers until the player stops it.</summary>
public sealed class RewardedMoneyMultiplierUI : Behaviour
{
    internal Button minigameButton = null!;
    internal SceneObject rvButton = null!;
    internal SceneObject nothanksButton = null!;
    internal Label finalBonus_txt = null!;
    internal ScaleTween finalMoneyTween = null!;
    internal Label rvMoneyRewardText = null!;
    internal Label rvMultiplierRewardText = null!;

    /// <summary>Its state "loop" takes the cursor from one end of the gauge to the other.</summary>
    internal Animator anim = null!;
    internal float animationDuration = 1;
    internal Ease animEasing = Ease.Linear;
    internal MultiplierRange[] ranges = [];

    private Tween? tween;

    public int baseMoneyReward { get; set; }

    /// <summary>Where the cursor is, from 0 to 1.</summary>
    public float animationTime { get; private set; }

    /// <param name="value">True shows the choice, false the multiplier that was won.</param>
    public void Show(bool value)
    {
        ShowChoice(value);
        finalBonus_txt.SceneObject.SetActive(!value);
    }

    /// <summary>The money is being paid: nothing is left to choose.</summary>
    public void Retire()
    {
        tween?.Kill();
        anim.Enabled = false;
        ShowChoice(false);
    }

    public void PlayAnimationLoop()
    {
        if (tween is { IsPlaying: true })
            return;
        tween?.Kill();
        anim.Enabled = true;
        MoveCursor(0);
        tween = Tween.Value(0f, 1f, animationDuration, MoveCursor)
            .Eased(animEasing)
            .Looping(Tween.Forever, LoopMode.Yoyo)
            .BoundTo(this);
    }

    public void StopAnimationLoop()
    {
        anim.SetTrigger("reset");
        anim.Enabled = false;
        tween?.Pause();
        SetAnimationTime(animationTime);
        finalBonus_txt.Text = $"BONUS X{GetMultiplierStatus():0}";
    }

    public void SetAnimationTime(float t)
    {
        if (!anim.SceneObject.IsActiveInScene)
            return;
        anim.Play("loop", 0, t);
        anim.Sample();
    }

    /// <summary>That of the first range that holds the cursor, or 1.</summary>
    public float GetMultiplierStatus()
    {
        foreach (var (multiplier, range) in ranges)
        {
            if (range.X <= animationTime && animationTime <= range.Y)
                return multiplier;
        }

        return 1;
    }

    public void RefreshTexts()
    {
        var multiplier = GetMultiplierStatus();
        rvMoneyRewardText.SetNumber(Maths.RoundToInt(multiplier * baseMoneyReward));
        rvMultiplierRewardText.Text = $"CLAIM X{multiplier:0}";
    }

    protected override void OnDisable() => tween?.Kill();

    private void ShowChoice(bool value)
    {
        rvButton.SetActive(value);
        nothanksButton.SetActive(value);
        minigameButton.Enabled = value;
    }

    private void MoveCursor(float position)
    {
        animationTime = position;
        SetAnimationTime(position);
        RefreshTexts();
    }

    /// <summary>The cursor positions from the range's x to its y, both included.</summary>
    public readonly record struct MultiplierRange(float multiplier, Vector2 range);
}
