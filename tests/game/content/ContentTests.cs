/*
 * Installs the game's content, builds its scenes and checks that the tables, templates and models
 * fit together. RequiredFields follows references to find empty fields, while the Check methods
 * look for what a null test can't show, such as list lengths, matching types and models. Neither
 * stops at a gap: findings gather in _missing and _fields.Unset, and one assertion at the end
 * reports them along with the errors logged by the game. GameContent.Install comes first because
 * the later lookups go through the shared tables and resources.
 */
namespace Parapet.Game.Tests;

/// <summary>Builds all that the designers made, so that a gap is found here and not by a player.</summary>
public sealed class ContentTests : HostedTest
{
    private readonly List<string> _missing = [];
    /// <summary>
    /// One walker serves the whole test, so content reached from several places is walked once.
    /// </summary>
    private readonly RequiredFields _fields = new();

    [Fact]
    public void Nothing_is_missing()
    {
        GameContent.Install();

        // Kept as a list so that the field walk and the searches below see the same objects.
        var level = LevelScene.Build().ToList();
        _fields.Check(new[] { MainScene.Build(), MenusScene.Build(), WorldMapScene.Build(), level });
        foreach (var name in Resources.Names)
            _fields.Check(Resources.Load<object>(name));

        CheckWeapons(InScene<PlayerWeapon>(level));
        CheckCards();
        CheckEnemies(InScene<EnemySpawnSystem>(level), InScene<EnemyDifficultyModifier>(level).config);
        CheckWorlds();

        // Everything is joined into one message, so a single run shows all recorded gaps.
        Assert.True(
            _missing.Count + _fields.Unset.Count == 0 && !Game.Errors.Any(),
            string.Join('\n', [.. _missing, .. _fields.Unset.Select(field => $"{field} is not set"), .. Game.Errors]));
    }

    /// <summary>
    /// Throws when the scene has none or more than one, since the checks that follow need exactly
    /// one to work on. Inactive objects count as well.
    /// </summary>
    private static T InScene<T>(List<SceneObject> roots) where T : class =>
        roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true)).Single();

    /// <summary>
    /// A missing template gives false, because null == true is false. The mesh may sit on a child,
    /// active or not.
    /// </summary>
    private static bool HasModel(SceneObject? template) =>
        template?.FindAllInChildren<MeshRenderer>(includeInactive: true).Exists(part => part.Mesh is not null) == true;

    /// <summary>
    /// Records the gap instead of throwing, so the checks after it still run.
    /// </summary>
    private void Expect(bool isThere, object owner, string what)
    {
        if (!isThere)
            _missing.Add($"{owner} lacks {what}");
    }

    private void CheckWeapons(PlayerWeapon roster)
    {
        var tables = GameDataBase.Instance;
        // The lists need one entry more than the highest upgrade: a maximum of 4 would call for 5.
        var levels = GlobalGameSettings.MaxWeaponUpgrade + 1;
        foreach (var type in Enum.GetValues<WeaponType>())
        {
            var entry = tables.weaponDataBase.GetAssetFromType(type)!;
            _fields.Check(entry);
            // Comparing the type catches an entry that is filed under the wrong weapon.
            Expect(entry.weaponType == type && entry.title != "", type, "its catalogue entry");
            Expect(entry.upgrades.Count == levels, type, "upgrades");
            Expect(tables.weaponBonusDataBase.GetAssetFromType(type)?.upgrades.Count == levels, type, "prices");
            // An extra weapon comes with one skin, the others with three.
            Expect(entry.AvailableSkins.Count == (entry.isExtraWeapon ? 1 : 3), type, "skins");
            var template = roster._weapons.Find(row => row.Type == type)?.Weapon;
            // With no row for this type the template is null, the walk finds nothing, and the gap
            // is reported here.
            Expect(RequiredFields.Reaches<AudioClip>(template), type, "a template with a sound");

            foreach (var skin in entry.AvailableSkins)
            {
                var card = tables.weaponSkinDataBase.GetAssetFromType(skin);
                // The type test comes first: it fails on a missing card, so the right side never
                // reads a null card.
                Expect(card?.Skin == skin && HasModel(card.SkinTemplate.SceneObject), skin, "a model");
                Expect(HasModel(card?.SkinPreview), skin, "a preview");
            }
        }
    }

    private void CheckCards()
    {
        var tables = GameDataBase.Instance;
        foreach (var type in Enum.GetValues<SkillBonusType>())
        {
            var card = tables.skillBonusDataBase.GetAssetFromType(type);
            Expect(card?.type == type, type, "a card");
            // The type pattern binds more tightly than ==, so the flag must be set on these two
            // classes and clear on the others. A missing card fails too.
            Expect(card?.oneTimeBonus == card is HealBonus or CurrencyBonus, type, "the right one-time flag");
        }

        List<GameplayBonus> cards =
        [
            .. tables.skillBonusDataBase.GetAllAssets(), .. tables.weaponBonusDataBase.GetAllAssets(),
            .. tables.weaponSkinDataBase.GetAllAssets(),
        ];
        _fields.Check(cards);
        cards.ForEach(card => Expect(card.GetTitle() != "" && card.GetIcon() is not null, card, "a title or an icon"));
    }

    private void CheckEnemies(EnemySpawnSystem spawners, EnemyDifficultyConfig difficulty)
    {
        foreach (var kind in Enum.GetValues<EnemyType>())
        {
            var spawner = spawners.Spawners.FirstOrDefault(row => row.Type == kind)?.Spawner;
            Expect(HasModel(spawner?._template), kind, "a spawner or a model");
            Expect(kind == EnemyType.Basic || RequiredFields.Reaches<AudioClip>(spawner?._template), kind, "a sound");
            Expect(spawner is { PrepareFirst: true }, kind, "a prepared first clip, which holds off an early win");
            var massive = spawner?._template.Find<MassiveEnemy>();
            // Ordinary enemies pass at once. A massive one needs at least one limb body and the
            // SinkOnceSwallowed component; a missing ragdoll compares as null > 0, which is false.
            Expect(
                massive is null || (massive._ragdollControl?.LimbBodies.Count > 0 &&
                    massive.Find<SinkOnceSwallowed>() is not null),
                kind,
                "limbs that a black hole can swallow");

            var curves = difficulty.enemyStatList.Find(row => row.Type == kind);
            // A missing row yields null, and null >= 1 is false, so it is reported like a curve
            // that starts below 1.
            Expect(curves?.HealthStat.GetValueAtLevel(1) >= 1, kind, "a health curve");
            Expect(curves?.DamageStat.GetValueAtLevel(1) >= 1, kind, "a damage curve");
        }
    }

    private void CheckWorlds()
    {
        _fields.Check(GameDataBase.Instance.worldSkinDataBase.GetAllAssets());
        // The endless world is appended so that it meets the same demands as the campaign's
        // worlds.
        foreach (var world in Campaign.Worlds.GetAssets<WorldData>().Append(Campaign.EndlessWorld))
        {
            _fields.Check(world!.WorldLevelDesign);
            Expect(HasModel(world.WorldLevelDesign.SceneObject), world, "scenery");
            foreach (var battle in world.LevelList.GetAssets<LevelData>())
                Expect(battle!.waveSequence.Clips.All(clip => clip.wave.c > 0), battle, "stored positions");
        }
    }
}
