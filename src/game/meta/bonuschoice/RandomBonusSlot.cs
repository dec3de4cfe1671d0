namespace Parapet.Meta;

/// <summary>A rolled card before a battle: free as the first pick, for a video after that.</summary>
public sealed class RandomBonusSlot : BonusSlot
{
    private const RewardVideoType Placement = RewardVideoType.UnlockAdditionalSkill;

    internal SceneObject lockOverlay = null!;
    internal SceneObject rvPurchasePanel = null!;

    public override void AffectBonus(BonusSlotData data, GamePlayerHandler? player)
    {
        base.AffectBonus(data, player);
        PrepareCasinoRoll(data.others);
        ShowRvPurchasePanel(false);
        lockOverlay.SetActive(false);
    }

    public override void OnClickBonus()
    {
        if (IsOnOffer && player.Exists())
        {
            // Saved along with the card, or quitting on this screen would deal a free one at every launch.
            GameSave.WorldSave.GetLevelSave(GameSave.PlayerSave.LastLevel).bonusChoiceDone = true;
            player.playerBonus.AddBonus(currentBonus!);
        }

        base.OnClickBonus();
    }

    public override void Lock(bool value)
    {
        base.Lock(value);
        lockOverlay.SetActive(value);
        ShowRvPurchasePanel(false);
    }

    public void ShowRvPurchasePanel(bool value)
    {
        Enable(false);
        rvPurchasePanel.SetActive(value);
        Placement.Propose();
    }

    public void OnClickRvPurchase()
    {
        if (IsOnOffer)
            Placement.Watch(OnClickBonus);
    }

    protected override void EndRoll()
    {
        base.EndRoll();

        // The free pick was made while this card was still rolling.
        if (rvPurchasePanel.IsActive || lockOverlay.IsActive)
            Enable(false);
    }
}
