/*
 * Exercises the saved records through real files: defaults, older formats, repair of damaged
 * values, and progress that has to outlive a restart. A test changes a record or writes JSON by
 * hand, and Reload then stands in for starting the game again. The checks look both at the loaded
 * values and at the host's error log, because a sound file must load silently. PlayerHealth is
 * tested here too, but as a plain object without a file.
 */
using static Parapet.Battle.WeaponType;

namespace Parapet.Game.Tests;

public sealed class RecordTests : IDisposable
{
    private readonly SavedGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_owns_the_starting_set_and_it_survives_a_restart_unrepaired()
    {
        _game.Player.Save();
        _game.Endless.Save();
        _game.Reload();

        Assert.Equal(
            [Cannon, Gatling, WeaponType.Nuke, Zombinator, BalloonGun, BlackHoleGun],
            _game.Player.GetUnlockWeaponList());
        // Only the first skin in a weapon's list is unlocked at the start.
        Assert.All(_game.Player.UnlockedWeapons, item => Assert.Equal([item.Skins[0].skin], item.GetUnlockedSkins()));
        Assert.True(_game.Player.OwnWorldSkin(WorldSkin.DesolatedEarth));
        Assert.True(_game.Endless.IsFreePlayAvailable);
        // An empty log proves that the defaults satisfy the same range checks that repair damaged
        // files.
        Assert.Empty(_game.Host.Errors);
    }

    [Fact]
    public void The_weapon_table_alone_decides_which_weapons_every_player_is_given()
    {
        var laser = GameDataBase.Instance.weaponDataBase.GetAssetFromType(Laser)!;
        // This asset belongs to the shared catalogue, so the flag is cleared in the finally block
        // even if the assertion fails; otherwise the laser could be handed out in later tests.
        laser.isExtraWeapon = true;
        try
        {
            _game.Reload();
            Assert.True(_game.Player.GetWeaponItemByType(Laser)!.isUnlocked);
        }
        finally
        {
            laser.isExtraWeapon = false;
        }
    }

    [Fact]
    public void An_older_weapon_list_keeps_its_levels_and_skins_and_gains_the_missing_ones()
    {
        // With two dollar signs only doubled braces are filled in, which lets the JSON keep its
        // single ones. Enum values go in as numbers because the file stores them so.
        _game.LoadFrom("player.save", $$"""
            {"unlockedWeapons":[{"weapon":{{(int)Laser}},"isUnlocked":true,"level":4,"currentSkinIndex":0,
              "skins":[{"skin":{{(int)WeaponSkin.Laser02}},"isUnlocked":true}]}]}
            """);

        var laser = _game.Player.GetWeaponItemByType(Laser)!;
        Assert.Equal(Enum.GetValues<WeaponType>(), _game.Player.UnlockedWeapons.Select(item => item.weapon));
        // Index 0 in the file meant Laser02. The missing LaserBase is now listed ahead of it, so
        // the choice must follow the skin and not the old position.
        Assert.Equal((true, 4, WeaponSkin.Laser02), (laser.isUnlocked, laser.level, laser.GetCurrentSkinItem()!.skin));
        Assert.Equal([WeaponSkin.LaserBase, WeaponSkin.Laser02], laser.GetUnlockedSkins());
        Assert.Equal(3, _game.Player.GetWeaponItemByType(Cannon)!.Skins.Count);
        Assert.Empty(_game.Host.Errors);
    }

    /// <summary>
    /// A row breaks one file in one place, and its last column is the text that the error must
    /// mention. The long lastScores row holds more runs than the fifty that are kept.
    /// </summary>
    [Theory]
    [InlineData("player.save", """{"money":77,"WorldToLoad":99}""", "WorldToLoad")]
    [InlineData("player.save", """{"money":77,"LevelToLoad":-3}""", "LevelToLoad")]
    [InlineData("player.save", """{"money":77,"WorldLoop":2147483647}""", "WorldLoop")]
    [InlineData("player.save", """{"money":77,"currentWorldSkin":9}""", "currentWorldSkin")]
    [InlineData("player.save", """{"money":77,"unlockedBonuses":[0,42]}""", "unlockedBonuses")]
    [InlineData("player.save", """{"money":77,"unlockedWeapons":[{"weapon":40}]}""", "unlockedWeapons")]
    [InlineData("player.save", """{"money":77,"unlockedWeapons":[{"weapon":0}]}""", "unlockedWeapons")]
    [InlineData("player.save", """{"money":77,"unlockedWeapons":[{"weapon":1,"level":50}]}""", "level")]
    [InlineData("player.save", """{"money":77,"unlockedWeapons":[{"weapon":1,"skins":[{"skin":0}]}]}""", "skins")]
    [InlineData("world.save", """{"health":{"health":-5}}""", "health")]
    [InlineData("world.save", """{"worldUnlockedBonus":[1,99]}""", "worldUnlockedBonus")]
    [InlineData("world.save", """{"worldUnlockedBonus":[1,4]}""", "worldUnlockedBonus")]
    [InlineData("world.save", """{"worldUnlockedWeapons2":[0,0,12]}""", "worldUnlockedWeapons2")]
    [InlineData("endless.save", """{"chosenWeapons":[-1]}""", "chosenWeapons")]
    [InlineData("endless.save", """{"bestKillScore":{"killCount":-4}}""", "bestKillScore")]
    [InlineData("endless.save", """{"lastScores":[{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{},{}]}""", "lastScores")]
    public void A_value_out_of_range_is_logged_kept_aside_and_repaired(string file, string json, string field)
    {
        _game.LoadFrom(file, json);

        // Assert.Single hands back the sole error, so a fault reported twice fails as well.
        Assert.Contains(field, Assert.Single(_game.Host.Errors));
        Assert.Equal(json, File.ReadAllText(_game.PathOf(file + ".damaged")));
        // The player rows carry 77 to show that repairing one field leaves its neighbours alone;
        // rows for the other files leave the player at the default of 0.
        Assert.Equal(file == "player.save" ? 77 : 0, _game.Player.Money);

        // What is written next must load without complaint.
        _game.Player.Save();
        _game.Endless.Save();
        _game.Reload();
        // The log still holds the error from LoadFrom, so a count of one means that the reload
        // added none.
        Assert.Single(_game.Host.Errors);
    }

    [Fact]
    public void The_last_win_of_the_last_world_begins_the_next_loop_with_a_fresh_run()
    {
        (_game.Player.WorldToLoad, _game.Player.LevelToLoad) = (6, 7);
        _game.World.AddBonus(SkillBonusType.Damage);

        // Worlds and levels count from 0, so level 7 is the last of 8 and world 6 the last world.
        // Winning it completes 7 * 8 = 56 levels, which is the cumulated level expected below.
        GameSave.IncrementLevelToLoad(8, out var worldEnded);
        // Reloading before UpdateProgression makes the new position and the emptied run come from
        // disk and not from memory.
        _game.Reload();
        GameSave.UpdateProgression();

        Assert.True(worldEnded);
        Assert.Equal((0, 0, 56), (_game.Player.LastWorld, _game.Player.LastLevel, _game.Player.CumulatedLevel));
        Assert.Empty(_game.World.WorldUnlockedBonus);
        Assert.Empty(_game.Host.Errors);
    }

    [Fact]
    public void An_older_world_file_hands_its_weapons_to_the_new_list()
    {
        _game.LoadFrom("world.save", $$"""{"worldUnlockedWeapons":[{"weapon":0},{"weapon":{{(int)Laser}}}]}""");
        // LoadFrom has already loaded the file once. A second load would list the weapons twice if
        // the hand-over were repeated.
        _game.Reload();

        Assert.Equal([Cannon, Laser], _game.World.WorldUnlockedWeapons2);
        Assert.Empty(_game.World.worldUnlockedWeapons);
    }

    [Fact]
    public void Endless_keeps_each_best_score_apart_and_only_the_last_fifty_runs()
    {
        _game.Endless.RegisterNewScore(100, 30, 3);
        // These runs equal the first in kills, and a tie does not take the kill record from it.
        // They make 51 runs in all, so the first, of 30 seconds, drops out and the run of 60
        // becomes the oldest one kept.
        for (var run = 0; run < 50; run++)
            _game.Endless.RegisterNewScore(100, 60 - run, 9);
        _game.Endless.Save();
        _game.Reload();

        Assert.Equal((3, 3), (_game.Endless.BestKillScore.waveCount, _game.Endless.BestOverhaulScore.waveCount));
        Assert.Equal(60, _game.Endless.BestTimerScore.survivingDuration);
        Assert.Equal((50, 60), (_game.Endless.lastScores.Count, _game.Endless.lastScores[0].survivingDuration));
    }

    [Fact]
    public void A_fatal_hit_is_announced_before_its_damage_and_heals_round_up()
    {
        var health = new PlayerHealth { healthPoint = 100 };
        List<string> heard = [];
        health.OnCriticalHealth += () => heard.Add("critical");
        health.OnTakeDamage += damage => heard.Add($"took {damage}");
        health.OnHealthChange += now => heard.Add($"now {now}");

        health.TakeDamage(150);
        health.HealByPercentage(12.5f);

        // The event reports the full blow of 150 although only 100 health was left. The heal is a
        // share of the maximum, since 12.5 % of the remaining 0 would be nothing, and its fraction
        // is rounded up to 313.
        Assert.Equal(["critical", "took 150", "now 0", "now 313"], heard);
    }
}
