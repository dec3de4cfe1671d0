namespace Parapet.Meta;

/// <summary>What one bonus screen offered, and what the player took.</summary>
public sealed class BonusChoiceReport
{
    public List<GameplayBonus> chosenBonus = [];
    public List<GameplayBonus> proposedBonuses = [];

    public static string GetBonusName(GameplayBonus bonus) => bonus switch
    {
        WeaponBonus weapon => GameDataBase.Instance.weaponBonusDataBase.GetTypeFromAsset(weapon).ToString(),
        WeaponSkinBonus skin => skin.Skin.ToString(),
        _ => GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset(bonus as SkillBonus).ToString(),
    };

    /// <summary>The first weapon that was taken, if any.</summary>
    public bool IsWeaponChoice(out WeaponType weapon)
    {
        var card = chosenBonus.OfType<WeaponBonus>().FirstOrDefault();
        weapon = card?.weaponType ?? default;
        return card is not null;
    }

    /// <summary>The first skill or ally that was taken, if any.</summary>
    public bool IsSkillBonusChoice(out SkillBonusType type)
    {
        var card = chosenBonus.OfType<SkillBonus>().FirstOrDefault();
        type = card is null ? default : GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset(card);
        return card is not null;
    }

    public string ProposedListToString() => Listed(proposedBonuses);

    public string ChosenListToString() => Listed(chosenBonus);

    private static string Listed(List<GameplayBonus> cards) => $"{{{string.Join(", ", cards.Select(GetBonusName))}}}";
}
