/*
 * Fills a scroll view with bonus cards and spins it by tweening a single number, the scroll
 * position. FillRoll builds the cards, AnimateScroll starts a tween that feeds RollTo, and
 * LateUpdate copies the stored position to the scroller. The end of the tween raises
 * onAnimationEnd.
 */
namespace Parapet.Meta;

/// <summary>A column of cards that spins behind a window and comes to rest on the topmost.</summary>
public sealed class CasinoRoll : Behaviour
{
    internal ScrollView scroller = null!;
    internal BonusCard rollingTemplate = null!;
    internal Curve scrollAnimationEasing = Ease.OutCubic;
    internal float defaultDuration = 1;

    /// <summary>Another card has come into the window.</summary>
    internal Action? onCardPassed;

    private Tween? scrollTween;

    /// <summary>0 shows the last card, 1 the first.</summary>
    private float positionValue;

    public event Action? onAnimationEnd;

    public void FillRoll(GameplayBonus[] bonuses)
    {
        foreach (var old in scroller.Content.Children)
            old.SceneObject.Inactive().Destroy();

        foreach (var bonus in bonuses)
        {
            var card = rollingTemplate.Instantiate(scroller.Content);
            card.Transform.LocalScale = Vector3.One;
            card.Setup(bonus, 0);
            card.Show(true);
        }
    }

    public void Show(bool value) => Find<OpacityGroup>()?.Alpha = value ? 1 : 0;

    public void AnimateScroll(float delay) => AnimateScroll(1, defaultDuration, 0, delay);

    public void AnimateScroll(float to, float duration, float from, float delay)
    {
        // Two live tweens would both write positionValue.
        scrollTween?.Kill();
        // Set ahead of the tween, so that the column already stands at its start during the delay.
        positionValue = from;
        scrollTween = Tween.Value(from, to, duration, RollTo)
            .Eased(scrollAnimationEasing).Delayed(delay).BoundTo(this).OnComplete(() => onAnimationEnd?.Invoke());
    }

    public void SetPosition(float value) => scroller.VerticalPosition = value;

    protected override void LateUpdate() => SetPosition(positionValue);

    private void RollTo(float value)
    {
        // With 5 cards there are 4 steps: going from 0.1 to 0.13 moves 0.4 to 0.52, which rounds
        // from 0 to 1 and counts as a pass. A jump over several cards in one call still raises the
        // event once.
        var steps = scroller.Content.Children.Length - 1;
        if (Maths.RoundToInt(value * steps) != Maths.RoundToInt(positionValue * steps))
            onCardPassed?.Invoke();
        positionValue = value;
    }
}
