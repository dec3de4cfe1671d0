namespace Parapet.Flow;

/// <summary>A card: something that the player can be offered before a battle or win after one.</summary>
public abstract class GameplayBonus : SettingsAsset
{
    internal Sprite icon = null!;
    internal string title = "";
    internal string description = "";
    internal Colour titleBkgColor;
    internal Colour bkgColor;

    /// <summary>Applied once and not kept. A kept card is applied again whenever the stats are rebuilt.</summary>
    internal bool oneTimeBonus;

    internal int moneyValue;

    public Sprite Icon => icon;

    public string Title => title;

    public string Description => description;

    public int MoneyValue => moneyValue;

    /// <param name="player">Whose stats and allies change.</param>
    /// <param name="withEffects">Also shows the change on screen.</param>
    public abstract void BonusEffect(PlayerBonus player, bool withEffects);

    public abstract bool IsWeapon();

    public abstract bool IsAlly();

    public virtual Sprite GetIcon() => icon;

    public virtual string GetTitle() => title;

    public virtual int GetMoneyValue(int level) => moneyValue;
}
