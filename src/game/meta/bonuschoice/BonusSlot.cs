namespace Parapet.Meta;

/// <summary>A place on a bonus screen that offers one card.</summary>
public class BonusSlot : Behaviour
{
    internal BonusCard innerCard = null!;
    internal CasinoRoll? casinoRoll;
    internal ParticleEmitter? endRollFx;
    internal Button? button;
    internal Action? onRollEnd;

    public event Action<BonusSlot>? onClick;

    public GameplayBonus? currentBonus { get; private set; }

    /// <summary>Set only after <see cref="onClick"/> has been raised.</summary>
    public bool hasBeenChosen { get; private set; }

    protected GamePlayerHandler? player { get; private set; }

    /// <summary>Whether the card may still be taken: each can be, once.</summary>
    protected bool IsOnOffer => currentBonus is not null && !hasBeenChosen;

    /// <summary>Deals the card, which stays hidden until the roll ends or the caller shows it.</summary>
    public virtual void AffectBonus(BonusSlotData data, GamePlayerHandler? player)
    {
        this.player = player;
        currentBonus = data.chosenBonus;
        hasBeenChosen = false;
        innerCard.Setup(currentBonus, LevelToShow(currentBonus));
        innerCard.Show(false);
    }

    public virtual void OnClickBonus()
    {
        if (!IsOnOffer)
            return;
        onClick?.Invoke(this);
        hasBeenChosen = true;
    }

    public virtual void Lock(bool value) { }

    public void PrepareCasinoRoll(GameplayBonus[]? bonuses) => casinoRoll?.FillRoll([currentBonus!, .. bonuses ?? []]);

    public void AnimateBonusChoice(float delay)
    {
        if (casinoRoll is null)
        {
            EndRoll();
            return;
        }

        casinoRoll.Show(true);
        casinoRoll.onAnimationEnd -= EndRoll;
        casinoRoll.onAnimationEnd += EndRoll;
        casinoRoll.AnimateScroll(delay);
    }

    /// <summary>A hidden slot takes no touches.</summary>
    public void Show(bool value)
    {
        if (Find<OpacityGroup>() is { } group)
            (group.Alpha, group.BlocksTouches) = (value ? 1 : 0, value);
    }

    public void Enable(bool value) => button?.Enabled = value;

    protected virtual int LevelToShow(GameplayBonus bonus) =>
        bonus is WeaponBonus weapon ? GameSave.PlayerSave.GetHighestWeaponLevelOf(weapon.weaponType) : 0;

    protected virtual void EndRoll()
    {
        endRollFx?.Play();
        onRollEnd?.Invoke();
        innerCard.Show(true);
        casinoRoll?.Show(false);
        Enable(true);
    }
}
