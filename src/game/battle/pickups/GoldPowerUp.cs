/*
 * On collection, hands its position to the currency menu and amountPerCollect to the collector,
 * which counts it and credits the player's save.
 */
namespace Parapet.Battle;

/// <summary>A pickup that pays.</summary>
public sealed class GoldPowerUp : PowerUp
{
    internal int amountPerCollect = 1;

    public override void Collect(PowerUpCollecter collector)
    {
        base.Collect(collector);
        MenuList.GetMenu<CurrencyMenu>().CollectCurrency(Transform.Position);
        collector.Get(amountPerCollect);
    }
}
