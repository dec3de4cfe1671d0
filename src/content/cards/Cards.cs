/*
 * Builds the bonus cards and hands them out by skill type, weapon type or skin. Each lookup goes
 * to a cache whose maker runs on the first request, creates the bonus with its numbers and passes
 * it through Faced, which writes the words, picture and colours. Callers share the cached objects,
 * so a change made to a card shows wherever that card is used. Weapon and skin cards take their
 * names and pictures from Armoury, while skill cards have theirs written here.
 */
using static Parapet.Content.Palette;

namespace Parapet.Content;

/// <summary>
/// Every card, made on first use and the same object ever after. Weapons are orange, allies blue, skills violet, and
/// what is spent at once green or gold.
/// </summary>
internal static class Cards
{
    private const int AllyPrice = 400;
    private const int WeaponPrice = 400;
    private const int SkinPrice = 500;

    private static readonly Cache<SkillBonusType, SkillBonus> Skills = new(MakeSkill);
    private static readonly Cache<WeaponType, WeaponBonus> Weapons = new(MakeWeapon);
    private static readonly Cache<WeaponSkin, WeaponSkinBonus> Skins = new(MakeSkin);

    public static SkillBonus Skill(SkillBonusType type) => Skills[type];

    public static WeaponBonus Weapon(WeaponType type) => Weapons[type];

    public static WeaponSkinBonus Skin(WeaponSkin skin) => Skins[skin];

    /// <summary>
    /// Stamps the type on the finished card in one place, so the arms of SkillCard need not set it
    /// themselves.
    /// </summary>
    private static SkillBonus MakeSkill(SkillBonusType type)
    {
        var card = SkillCard(type);
        card.type = type;
        return card;
    }

    private static WeaponBonus MakeWeapon(WeaponType type)
    {
        var weapon = Armoury.Asset(type);
        var card = new WeaponBonus { weaponType = type, basePrice = WeaponPrice };
        card.PrefillUpgrades();
        return card.Faced(weapon.title, Promise(type), weapon.weaponIcon, Orange);
    }

    /// <summary>
    /// The title is the skin's own name; the description names the weapon that wears it, looked up
    /// in WeaponTable.
    /// </summary>
    private static WeaponSkinBonus MakeSkin(WeaponSkin skin) => new WeaponSkinBonus
    {
        skin = skin,
        skinTemplate = Armoury.SkinTemplate(skin),
        skinPreview = Turntable.Exhibit(Armoury.Model(skin)),
        specificProjectile = Armoury.Projectile(skin),
        moneyValue = SkinPrice,
    }.Faced(Armoury.SkinName(skin), $"{WeaponTable.Wearing(skin).Title} skin", Armoury.Portrait(skin), Sky);

    /// <summary>
    /// There is no default arm, so a skill type without a line here throws a
    /// SwitchExpressionException when its card is first asked for. A new type needs its arm before
    /// anything requests it.
    /// </summary>
    private static SkillBonus SkillCard(SkillBonusType type) => type switch
    {
        SkillBonusType.Ammo => new AmmoBonus().Faced("AMMO", "+100% shots", Icons.Ammo, Violet),
        SkillBonusType.Damage => Stronger(25),
        SkillBonusType.Reload => Faster(25),
        SkillBonusType.Heal => Repair(25),
        SkillBonusType.Currency => Purse("COINS", 300, Icons.Coins),
        SkillBonusType.CurrencyMax => Purse("MONEY BAG", 1000, CardIcons.MoneyBag),
        SkillBonusType.KnightAlly => Ally<KnightAllyBonus>(type, "KNIGHTS", "Fight for you"),
        SkillBonusType.ArcherAlly => Ally<ArcherAllyBonus>(type, "ARCHERS", "Rain arrows on the crowd"),
        SkillBonusType.GiantAlly => Ally<GiantAllyBonus>(type, "GIANT", "Hunts down big enemies"),
        SkillBonusType.BarrierAlly => Ally<BarrierAllyBonus>(type, "BARRICADES", "Hold back the crowd"),
        SkillBonusType.CanonTowerAlly => Ally<CanonTowerAllyBonus>(type, "TOWER", "Bowls balls down the road"),
    };

    /// <summary>
    /// Like SkillCard, this has no default arm: a new weapon needs its phrase here, or making its
    /// card throws.
    /// </summary>
    private static string Promise(WeaponType type) => type switch
    {
        WeaponType.Cannon => "Big, hearty blasts",
        WeaponType.Gatling => "Mows down a line",
        WeaponType.Nuke => "One shot is enough",
        WeaponType.FlameThrower => "Sets the road on fire",
        WeaponType.AirBombing => "Carpets the road",
        WeaponType.Laser => "Melts big enemies",
        WeaponType.Bow => "A volley of arrows",
        WeaponType.GrenadeLauncher => "Bounce, blink and burst",
        WeaponType.TrapGun => "Lays mines ahead",
        WeaponType.Zombinator => "The dead change sides",
        WeaponType.BalloonGun => "Up, up and away",
        WeaponType.BlackHoleGun => "Swallows the march",
    };

    private static DamageBonus Stronger(int percent) => new DamageBonus { damageBonusPercentage = percent }
        .Faced("DAMAGE", $"{percent}% stronger", Icons.Swords, Violet);

    /// <summary>
    /// The bonus holds the change with its sign, so 25 is stored as -25 while the card reads "25%
    /// faster". Pass a positive number.
    /// </summary>
    private static ReloadBonus Faster(int percent) => new ReloadBonus { reloadSpeedPercentage = -percent }
        .Faced("RELOAD", $"{percent}% faster", Icons.Bolt, Violet);

    private static HealBonus Repair(int percent) => new HealBonus { healPercentage = percent, oneTimeBonus = true }
        .Faced("REPAIR", $"Mends {percent}% of the wall", CardIcons.Repair, Green);

    /// <summary>
    /// The amount granted and the amount printed come from the same argument, so they can't drift
    /// apart.
    /// </summary>
    private static CurrencyBonus Purse(string title, int coins, Sprite icon) =>
        new CurrencyBonus { currencyAmount = coins, oneTimeBonus = true }.Faced(title, $"+{coins} coins", icon, Amber);

    /// <summary>
    /// The type only chooses the portrait; the class that does the work is T, so the two must be
    /// matched by the caller.
    /// </summary>
    private static T Ally<T>(SkillBonusType type, string title, string description) where T : AllyBonus, new() =>
        new T { moneyValue = AllyPrice }.Faced(title, description, AllyPortraits.For(type), Blue);

    /// <summary>
    /// Returns the card as its own type T, which lets a maker chain this on an object initialiser
    /// and still return, say, a HealBonus. Name keeps the capitals it was given, while the title is
    /// put in capitals by invariant rules, whatever the device's language. The title's ground is
    /// the card colour taken 78% of the way to Ink.
    /// </summary>
    private static T Faced<T>(this T card, string title, string description, Sprite icon, Colour colour)
        where T : GameplayBonus
    {
        (card.Name, card.title, card.description, card.icon) = (title, title.ToUpperInvariant(), description, icon);
        (card.bkgColor, card.titleBkgColor) = (colour, Colour.Lerp(colour, Ink, 0.78f));
        return card;
    }
}
