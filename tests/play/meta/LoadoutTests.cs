namespace Parapet.Play.Tests;

/// <summary>What the player takes into a fight, and the bar that holds it.</summary>
public sealed class LoadoutTests
{
    [Fact]
    public void An_endless_run_takes_exactly_four_weapons_and_starts_with_the_first_picked() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(12) + Saves.NoInterruptions });
        game.Tap("ENDLESS");
        game.Tap("PLAY");
        var picker = game.WaitFor<EndlessWeaponChoiceMenu>().selectionUI;
        WeaponType[] loadout = [WeaponType.BalloonGun, WeaponType.Gatling, WeaponType.Zombinator, WeaponType.Cannon];

        foreach (var weapon in loadout[..3].Prepend(WeaponType.BlackHoleGun))
            game.Tap(Tile(weapon));
        Assert.Null(View.Find(Tile(WeaponType.Cannon), Tile(WeaponType.Laser)));
        game.Tap(Tile(WeaponType.BlackHoleGun));
        Assert.Equal(("3/4", null), (picker.selectedWeaponCountText.Text, View.Find("FIGHT!")));
        game.Tap(Tile(WeaponType.Cannon));
        game.DoubleTap("FIGHT!");

        var bar = game.WaitFor<WeaponChoiceMenu>().weaponSlots;
        Assert.Equal(loadout, bar.Select(slot => slot.weaponType));
        Assert.Equal([bar[0]], bar.Where(slot => slot.innerCard.selectedImage.Enabled));
        Assert.Equal(loadout[0], GamePlayerHandler.Instance.playerWeapon.currentWeaponType);
        Assert.Empty(game.Errors);

        static Sought Tile(WeaponType weapon) => Sought.Calling<EndlessWeaponSlotUI>(
            nameof(EndlessWeaponSlotUI.OnClick), slot => slot.CurrentAsset.weaponType == weapon);
    });

    [Fact]
    public void The_hand_points_only_at_the_new_weapon_and_not_where_it_was_in_the_last_world() => Sandbox.Run(() =>
    {
        using var game = new Playthrough(new Setup { Save = Saves.AtBattle(2) });
        var cards = new Player(game).PlayUntil<BonusChoiceMenu>().bonusGenerator;
        var bar = View.Shown<WeaponChoiceMenu>()!;
        var weapon = ((WeaponBonus)cards.bonusSlots[0].currentBonus!).weaponType;
        bar.RefreshWeaponSlotsFromPlayerEquipment([WeaponType.Cannon, WeaponType.Gatling, WeaponType.Nuke, weapon]);

        game.Tap(cards.bonusSlots[0].button!);
        game.Tap("CONTINUE");

        var pointedAt = Assert.Single(bar.weaponSlots, slot => slot.tutorial.cGroup.Alpha > 0);
        Assert.True(pointedAt.Holds(weapon));
    });

    [Fact]
    public void An_empty_weapon_blinks_and_shows_its_reload_until_it_is_full_again() => Sandbox.Run(() =>
    {
        using var game = Openings.Fighting(battle: 2);
        var slot = game.WaitFor<WeaponChoiceMenu>().weaponSlots[0];
        var card = slot.innerCard;
        game.WaitUntil(() => card.fillCooldownImg.Fill == 0, "a loaded cannon");

        for (var shot = 0; shot < 40 && !slot.reloadingMessage.IsActive; shot++)
            game.Hand.Tap(Hand.At(0.5f, 0.5f));
        game.Step(10);
        Assert.True(card.ammoTxt.Text == "0" && card.fillCooldownImg.Fill > 0 && slot.cGroup.Alpha < 1);

        game.RunFor(5);
        Assert.True(card.ammoTxt.Text != "0" && card.fillCooldownImg.Fill == 0 && slot.cGroup.Alpha == 1);
        Assert.False(slot.reloadingMessage.IsActive);
    });
}
