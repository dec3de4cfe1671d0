namespace Parapet.Meta;

/// <summary>Deals an offer of cards into its slots, and records which of them the player takes.</summary>
public abstract class BonusGeneratorUI : Behaviour
{
    private const float FlightSeconds = 0.5f;
    private const float ScaleAtTarget = 0.15f;

    internal int maxSelectionCount = 3;
    internal BonusSlot[] bonusSlots = [];

    /// <summary>Where a picked card flies.</summary>
    internal Transform endTarget = null!;

    internal Action? onCardTaken;

    [Transient] public Action? OnBonusSelection;

    /// <summary>The screen is done. Its host binds this and clears it.</summary>
    [Transient] public Action? OnSelectionEnd;

    private readonly List<SceneObject> _flyingCards = [];
    private bool _hasEnded;

    /// <summary>None before the first offer and after a reset.</summary>
    public BonusChoiceReport? choiceReport { get; private set; }

    public int SelectionCount { get; private set; }

    protected GamePlayerHandler? player { get; private set; }

    /// <summary>Run once, when the next card has finished its flight.</summary>
    protected Action? onCollectAnimationEnd { get; set; }

    /// <param name="delay">Between one slot's appearance and the next.</param>
    public void SetBonusForEachSlot(float delay)
    {
        onCollectAnimationEnd = null;
        (SelectionCount, _hasEnded) = (0, false);
        player = GamePlayerHandler.Instance;

        var data = ChooseBonusForEachSlots();
        SetupBonusSlots(data, player, delay);
        choiceReport = new BonusChoiceReport { proposedBonuses = [.. data.Select(entry => entry.chosenBonus)] };
    }

    public void ResetChoiceReport() => choiceReport = null;

    /// <summary>Once for an offer, although the last card may land just after the host's button was pressed.</summary>
    public void EndSelection()
    {
        if (_hasEnded)
            return;
        _hasEnded = true;
        OnSelectionEnd?.Invoke();
    }

    public abstract BonusSlotData[] ChooseBonusForEachSlots();

    public abstract void SetupBonusSlots(BonusSlotData[] data, GamePlayerHandler? player, float delay);

    public virtual void SelectBonus(BonusSlot slot)
    {
        RecordPick(slot);
        OnBonusSelection?.Invoke();
    }

    public void MoveToTarget(BonusSlot slot, Transform target) => Run(PlayMoveToTarget(slot, target));

    public virtual IEnumerator<Wait> PlayMoveToTarget(BonusSlot slot, Transform target)
    {
        var copy = CopyForFlight(slot);
        slot.Show(false);
        yield return Wait.For(Fly(copy, target));

        (var once, onCollectAnimationEnd) = (onCollectAnimationEnd, null);
        once?.Invoke();
    }

    protected static void PlayEntrance(BonusSlot slot, float delay)
    {
        if (slot.Find<ScaleTween>() is not { } entrance)
            return;
        entrance.delay = delay;
        entrance.PlayTween();
    }

    protected override void OnEnable()
    {
        foreach (var slot in bonusSlots)
            slot.onClick += SelectBonus;
    }

    protected override void OnDisable()
    {
        foreach (var slot in bonusSlots)
            slot.onClick -= SelectBonus;

        // A card cut off in flight would hang there when the screen next opens.
        _flyingCards.ForEach(card => card.Destroy());
        _flyingCards.Clear();
    }

    protected void RecordPick(BonusSlot slot)
    {
        SelectionCount++;
        onCardTaken?.Invoke();
        MoveToTarget(slot, endTarget);
        choiceReport?.chosenBonus.Add(slot.currentBonus!);
    }

    /// <summary>A likeness of the slot, on top of it, that takes no touches.</summary>
    protected SceneObject CopyForFlight(BonusSlot slot)
    {
        var copy = slot.SceneObject.Instantiate(Transform.Parent);
        copy.Transform.Position = slot.Transform.Position;
        copy.Transform.LocalScale = Vector3.One;
        copy.Find<OpacityGroup>()?.BlocksTouches = false;
        _flyingCards.Add(copy);
        return copy;
    }

    protected IEnumerator<Wait> Fly(SceneObject card, Transform target)
    {
        if (card.Find<SqueezeOnClick>() is { } squeeze)
        {
            squeeze.Squeeze();
            yield return Wait.Seconds(2 * squeeze.duration);
        }

        card.Transform.TweenMove(target.Position, FlightSeconds);
        card.Transform.TweenScale(ScaleAtTarget, FlightSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(FlightSeconds);

        _flyingCards.Remove(card);
        card.Destroy();
    }
}
