using System.Globalization;

namespace Parapet.Flow;

// The soft currency. Every change is reported to analytics and announced to the counter.
public sealed partial class PlayerSave
{
    private const int multiplierUsePer24h = 1;

    /// <summary>A balance below this can only be a sum that overflowed.</summary>
    private const int OverflowMark = -100_000;

    public enum EconomyStatus
    {
        Undefined,
        Earn,
        Spend,
    }

    /// <summary>Where money came from or went; reported by name.</summary>
    public enum EconomyLocation
    {
        Undefined,
        SkillEarning,
        RvMoneyEarning,
        LevelVictoryEarning,
        BossRewardPurchase,
        OfflineEarning,
        Chestroom,
        BossRewardGain,
        ArsenalUpgrade,
        RvMultiplier,
        FlyingChest,
        RandomGift,
    }

    /// <summary>After every change, with the seconds that the counter should wait before it follows.</summary>
    public event Action<float>? OnCurrencyUpdate;

    /// <summary>Set just before a change; it holds for that change only.</summary>
    public float updateCurrencyDelay { get; set; }

    public int Money
    {
        get => money < OverflowMark ? int.MaxValue : money;
        set => money = value < OverflowMark ? int.MaxValue : Math.Max(value, 0);
    }

    public bool CanAffordMoney(int amount) => Money >= amount;

    public void GainMoney(int amount, EconomyLocation location)
    {
        if (amount < 0)
            Log.Error("you try to gain a negative amount");
        else
            MoveMoney(EconomyStatus.Earn, amount, location);
    }

    /// <summary>A forced payment beyond the balance ends at 0.</summary>
    public bool PayMoney(int amount, EconomyLocation location, bool force = false)
    {
        if (amount < 0)
        {
            Log.Error("you try to pay a negative amount");
            return false;
        }

        if (!force && !CanAffordMoney(amount))
        {
            Log.Info("Cant pay");
            return false;
        }

        MoveMoney(EconomyStatus.Spend, amount, location);
        return true;
    }

    public void MultiplyMoney(float multiplier, EconomyLocation location)
    {
        if (multiplier <= 1)
        {
            Log.Error("you try to multiply to less than 100%");
            return;
        }

        MoveMoney(EconomyStatus.Earn, Maths.RoundToInt(Money * multiplier) - Money, location);
        MenuList.GetMenu<CurrencyMenu>().PlayBlastFx();
    }

    /// <summary>Also forgets the uses that are over a day old.</summary>
    public bool IsMoneyMultiplierAvailable()
    {
        moneyMultiplierUseDate.RemoveAll(static text =>
            !DateTime.TryParse(text, CultureInfo.CurrentCulture, out var used)
            || WallClock.Now - used > TimeSpan.FromDays(1));
        return moneyMultiplierUseDate.Count < multiplierUsePer24h;
    }

    /// <summary>Saves the record.</summary>
    public void UseMoneyMultiplier()
    {
        moneyMultiplierUseDate = [WallClock.Now.ToString(CultureInfo.CurrentCulture)];
        Save();
    }

    private void MoveMoney(EconomyStatus status, int amount, EconomyLocation location)
    {
        LevelAnalytics.instance?.SendSoftCurrencyEvent(status, amount, Money, location);
        var balance = status == EconomyStatus.Spend ? (long)Money - amount : (long)Money + amount;
        Money = (int)Math.Clamp(balance, 0, int.MaxValue);
        OnCurrencyUpdate?.Invoke(updateCurrencyDelay);
        updateCurrencyDelay = 0;
    }
}
