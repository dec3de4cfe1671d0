/*
 * Covers the screen that offers three bonus cards before a battle: one is free, the others cost a
 * video. AtTheCards starts a game with an optional edit of the save, presses start and hands back
 * the cards and their slots. The tests then run the game for set times, since the cards roll in
 * gradually and a tap may come before they have settled.
 */
namespace Parapet.Play.Tests;

public sealed class BonusChoiceTests
{
    /// <summary>
    /// Run time after a tap, long enough for a video to finish and pay, so that a payment that
    /// should not happen would show.
    /// </summary>
    private const float VideoSeconds = 3.2f;

    [Fact]
    public void Only_the_first_card_is_free_and_each_is_taken_once() => Sandbox.Run(() =>
    {
        using var game = AtTheCards(out var cards, out var slots);

        game.DoubleTap(slots[0].button!);
        Assert.True(slots[2].innerCard.Get<OpacityGroup>().Alpha == 0, "The last card should still be rolling.");
        game.RunFor(1.5f);
        Assert.Null(View.Find(Sought.Calling<BonusSlot>(nameof(BonusSlot.OnClickBonus))));

        game.Hand.Tap(Canvas.CanvasToScreen(slots[0].rvPurchasePanel.Transform.Position));
        game.RunFor(VideoSeconds);
        Assert.Equal([slots[0].currentBonus!], cards.choiceReport!.chosenBonus);

        game.Tap(slots[1].rvPurchasePanel.Get<Button>());
        game.Tap<ServicePanel>(nameof(ServicePanel.Close));
        game.RunFor(VideoSeconds);
        Assert.Equal(1, cards.SelectionCount);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_third_card_ends_the_screen_once(bool pressesContinue) => Sandbox.Run(() =>
    {
        using var game = AtTheCards(out var cards, out var slots);
        var endings = 0;
        cards.OnSelectionEnd += () => endings++;

        game.Tap(slots[0].button!);
        foreach (var slot in slots[1..])
        {
            game.Tap(slot.rvPurchasePanel.Get<Button>());
            game.WaitUntil(() => slot.hasBeenChosen, "the video to pay");
        }

        game.RunFor(0.35f); // The cards land while the menu is leaving.
        if (pressesContinue)
            game.Tap<BonusChoiceMenu>(nameof(BonusChoiceMenu.OnClickContinue));
        game.RunFor(2);

        // The cannon and three cards make 4 weapons, and pressing continue while the screen is
        // already leaving must not end it a second time.
        Assert.Equal((1, 4), (endings, GameSave.WorldSave.worldUnlockedWeapons2.Count));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_fourth_weapon_locks_the_other_weapons_and_a_hurt_wall_is_offered_repair() => Sandbox.Run(() =>
    {
        using var game = AtTheCards(out _, out var slots, () =>
        {
            GameSave.WorldSave.health.TakeDamage(1251);
            // With the cannon and the Nuke this makes three weapons, so the first card brings the
            // fourth. The second card then loses its video button, while the heal on the third
            // keeps one.
            GameSave.WorldSave.UnlockWeapon(WeaponType.Gatling);
            GameSave.WorldSave.UnlockWeapon(WeaponType.Nuke);
        });

        game.Tap(slots[0].button!);
        game.RunFor(1.5f);

        Assert.Null(View.Find(slots[1].rvPurchasePanel.Get<Button>()));
        Assert.IsType<HealBonus>(slots[2].currentBonus);
        Assert.NotNull(View.Find(slots[2].rvPurchasePanel.Get<Button>()));
    });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void After_the_free_pick_nothing_moves_and_no_spot_that_held_a_button_plays_a_video(
        int width, int height) => Sandbox.Run(() =>
    {
        using var game = AtTheCards(out var cards, out var slots);
        game.Host.ScreenSize = (width, height);
        game.RunFor(1.5f);
        var before = View.Buttons();

        game.Hand.Tap(before.Single(found => found.Button == slots[1].button).Point);
        game.RunFor(1.5f);
        // Join compares only buttons found both before and after the pick; one that went away or
        // appeared since has no pair and is not compared.
        Assert.All(
            View.Buttons().Join(before, now => now.Button, then => then.Button, (now, then) => (now, then)),
            pair => Assert.Equal(pair.then.Point, pair.now.Point));

        // Taps the old positions, from the highest Y down, including those whose button is gone,
        // as something new might now lie there.
        foreach (var (_, point) in before.OrderByDescending(found => found.Point.Y))
        {
            game.Hand.Tap(point);
            game.RunFor(0.5f);
            Assert.False(Clock.IsSuspended, $"A tap at {point} played a video.");
        }

        Assert.Equal(1, cards.SelectionCount);
    });

    /// <summary>A world that holds only the cannon is offered the three extra weapons.</summary>
    private static Playthrough AtTheCards(out BonusGeneratorUI cards, out RandomBonusSlot[] slots, Action? edit = null)
    {
        // A null edit adds nothing to the combined delegate; otherwise it runs after AtBattle and
        // so changes a world that is already prepared.
        var game = new Playthrough(new Setup { Save = Saves.AtBattle(2) + edit });
        game.Tap<LevelStartMenu>(nameof(LevelStartMenu.OnClickStart));
        cards = game.WaitFor<BonusChoiceMenu>().bonusGenerator;
        slots = [.. cards.bonusSlots.Cast<RandomBonusSlot>()];
        return game;
    }
}
