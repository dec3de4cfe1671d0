/*
 * Pays straight into the player's record, so the card has to be one-time: a kept one would pay
 * again at each rebuild of the stats.
 */
namespace Parapet.Flow;

public sealed class CurrencyBonus : SkillBonus
{
    private const float CoinFlightSeconds = 0.6f;
    private const int FlyingCoins = 15;

    internal int currencyAmount = 200;

    public override void BonusEffect(PlayerBonus player, bool withEffects)
    {
        var save = GameSave.PlayerSave;
        // Set before the money is gained, so that the delay is in place by then.
        if (withEffects)
            save.updateCurrencyDelay = CoinFlightSeconds;
        save.GainMoney(currencyAmount, PlayerSave.EconomyLocation.SkillEarning);
        if (withEffects)
            MenuList.GetMenu<CurrencyMenu>().ShowAndSpawnMoney(FlyingCoins);
    }
}
