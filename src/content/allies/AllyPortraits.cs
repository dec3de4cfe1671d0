/*
 * Makes one card picture for each kind of ally and keeps it. A lookup goes through the cache,
 * which on the first request has a model and pose chosen by kind, turns them into a sprite and
 * stores it for later requests. Bonuses that are not allies throw before anything is stored.
 */
namespace Parapet.Content;

/// <summary>The pictures on the allies' cards.</summary>
internal static class AllyPortraits
{
    private static readonly Cache<SkillBonusType, Sprite> Pictures = new(ally => Sprite.Of(Sitting(ally)));

    public static Sprite For(SkillBonusType ally) => Pictures[ally];

    private static Portrait Sitting(SkillBonusType ally) => ally switch
    {
        SkillBonusType.KnightAlly => new Portrait(Trio(Figures.Knight), Palette.Blue),
        SkillBonusType.ArcherAlly => new Portrait(Trio(Figures.Archer), Palette.Blue) { Yaw = 150 },
        SkillBonusType.GiantAlly => new Portrait(() => Giants.Build(GiantLooks.Champion, Giants.Height)),
        SkillBonusType.BarrierAlly => new Portrait(AllyPosts.Stakes) { Yaw = 38, Pitch = 22 },
        SkillBonusType.CanonTowerAlly => new Portrait(ArmedTower()) { Yaw = 125, Pitch = 18 },
        SkillBonusType.Ammo or SkillBonusType.Damage or SkillBonusType.Heal or SkillBonusType.Reload
            or SkillBonusType.Currency or SkillBonusType.CurrencyMax =>
            throw new ArgumentOutOfRangeException(nameof(ally), ally, "Not an ally."),
    };

    /// <summary>
    /// Two copies stand side by side at the back and the third between them, 1.6 further forward in
    /// z.
    /// </summary>
    private static Mesh Trio(Mesh figure) => Mesh.Combine(
        new Vector3[] { new(-1.15f, 0, -1), new(1.15f, 0, -1), new(0, 0, 0.6f) }
            .Select(place => (figure, Matrix4x4.CreateTranslation(place))));

    /// <summary>Squatter than in the field, so that the gun fills more of the card.</summary>
    private static Mesh ArmedTower() => Mesh.Make(m =>
    {
        using (m.Scaled(new Vector3(1, 0.55f, 1)))
            m.Append(AllyPosts.Turret);
        // The tower's top includes the battlements, so half of it comes out close to the flattened
        // roof at 0.55 × 7.4 = 4.07.
        using (m.At(Axes.Up * AllyPosts.Turret.Bounds.Max.Y / 2, scale: 1.2f))
            m.Append(AllyPosts.Gun);
    });
}
