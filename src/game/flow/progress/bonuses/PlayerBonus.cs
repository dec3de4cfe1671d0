/*
 * Applies a new card with its effects on screen and, if the card is kept, records it and rebuilds
 * stats and allies from the world record. A rebuild resets them first and then applies the
 * recorded cards without effects on screen. Start does the same, which brings back the cards of
 * earlier battles.
 */
namespace Parapet.Flow;

/// <summary>Applies cards to the player rig. It holds nothing itself: the kept cards are in the world record.</summary>
public sealed class PlayerBonus : Behaviour
{
    internal PlayerStats stats = null!;
    internal PlayerAllies playerAllies = null!;

    private static SkillBonusDataBase Cards => GameDataBase.Instance.skillBonusDataBase;

    /// <summary>Saves the world and player records.</summary>
    public void AddBonus(GameplayBonus bonus)
    {
        bonus.BonusEffect(this, withEffects: true);
        if (!bonus.oneTimeBonus && bonus is SkillBonus kept)
        {
            GameSave.WorldSave.AddBonus(Cards.GetTypeFromAsset(kept));
            // Begins with a reset, so the effect applied above is not counted twice.
            RefreshBonusStats();
        }

        GameSave.WorldSave.Save();
        GameSave.PlayerSave.Save();
    }

    public void RemoveBonus(GameplayBonus bonus)
    {
        if (bonus is not SkillBonus kept)
            return;
        GameSave.WorldSave.RemoveBonus(Cards.GetTypeFromAsset(kept));
        RefreshBonusStats();
    }

    public void RefreshBonusStats()
    {
        // Percentages add up, so without this each refresh would stack the same cards again.
        stats.ResetStats();
        playerAllies.ResetAllies();
        foreach (var type in GameSave.WorldSave.WorldUnlockedBonus)
            Cards.GetAssetFromType(type)?.BonusEffect(this, withEffects: false);
    }

    protected override void Start() => RefreshBonusStats();
}
