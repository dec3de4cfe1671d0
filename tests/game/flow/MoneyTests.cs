/*
 * Guards the rules for the player's balance: its limits, which changes are announced, and when the
 * money multiplier may be used again. The tests work on the PlayerSave of a SavedGame, with no
 * scene running. Listeners receive the delay for the counter, not the new amount.
 */
using static Parapet.Flow.PlayerSave.EconomyLocation;

namespace Parapet.Game.Tests;

public sealed class MoneyTests : IDisposable
{
    private readonly SavedGame _game = new();

    private PlayerSave Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_balance_neither_overflows_nor_goes_below_zero()
    {
        Player.Money = int.MaxValue - 7;
        // A plain int addition would wrap round to a negative balance here, so the gain has to
        // stop at int.MaxValue.
        Player.GainMoney(int.MaxValue, Chestroom);
        Assert.Equal(int.MaxValue, Player.Money);

        Player.Money = 40;
        // A forced payment succeeds without enough money and takes what there is: 40 - 5,000,000
        // ends at 0.
        Assert.True(Player.PayMoney(5_000_000, ArsenalUpgrade, force: true));
        Assert.Equal(0, Player.Money);
    }

    [Fact]
    public void A_refused_move_changes_nothing_and_tells_no_listener()
    {
        Player.Money = 40;
        Player.OnCurrencyUpdate += _ => Assert.Fail("The counter was told of a change.");

        Assert.False(Player.PayMoney(50, ArsenalUpgrade));
        Assert.False(Player.PayMoney(-1, ArsenalUpgrade));
        Player.GainMoney(-1, Chestroom);
        // Multiplying by 1 leaves the balance as it is, so it counts as no change and stays
        // silent.
        Player.MultiplyMoney(1, RvMultiplier);

        Assert.Equal(40, Player.Money);
    }

    [Fact]
    public void The_counters_delay_holds_for_one_change()
    {
        List<float> delays = [];
        Player.OnCurrencyUpdate += delays.Add;

        Player.updateCurrencyDelay = 0.6f;
        Player.GainMoney(10, Chestroom);
        // A gain of 0 is still announced, and its delay of 0 shows that the first change used up
        // the 0.6.
        Player.GainMoney(0, Chestroom);

        Assert.Equal([0.6f, 0], delays);
    }

    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void The_multiplier_comes_back_after_a_day(int hoursAgo, bool available)
    {
        // The unreadable entry must neither throw nor count as a recent use, or the 25-hour case
        // would fail.
        Player.moneyMultiplierUseDate = ["not a date", WallClock.Now.AddHours(-hoursAgo).ToString()];

        Assert.Equal(available, Player.IsMoneyMultiplierAvailable());
    }
}
