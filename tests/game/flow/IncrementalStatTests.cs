/*
 * Pins down how an IncrementalStat turns a level into a value, by formula or by curve, and how a
 * button spends money to raise that level. Stats are built directly, and only the button needs a
 * spawned object. Tests that do not check storage switch saveLevelInPreferences off, so their
 * levels stay out of Preferences.
 */
namespace Parapet.Game.Tests;

public sealed class IncrementalStatTests : HostedTest
{
    /// <summary>
    /// Power binds before product, so 1 + 2 * 3 ^ 2 is 19, and 3 / 2 + 1 / 2 is 2 because division
    /// keeps fractions. Armour counts at its own level 4, where it is worth 16, hence 3 * 16 = 48.
    /// An unknown name or a broken formula yields 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Level ^ 2", 9)]
    [InlineData("1 + 2 * level ^ 2", 19)]
    [InlineData("Level / 2 + 1 / 2", 2)]
    [InlineData("1.5 ^ (Level - 1)", 2.25f)]
    [InlineData("Level * Armour", 48)]
    [InlineData("Level * Unknown", 0)]
    [InlineData("Level +* (", 0)]
    public void Formulas_at_level_three(string formula, float expected)
    {
        var armour = new IncrementalStat { Name = "Armour", saveLevelInPreferences = false, Level = 4 };
        var stat = new IncrementalStat { valueFormula = formula, statsUsedInFormulas = [armour] };

        Assert.Equal(expected, stat.GetValueAtLevel(3));
    }

    [Fact]
    public void A_kind_of_progression_it_does_not_know_is_worth_nothing_and_says_so()
    {
        var stat = new IncrementalStat { valueProgressionType = (ProgressionType)7 };

        Assert.Equal(0, stat.GetValueAtLevel(3));
        Assert.Equal(["7 not handled"], Game.Errors);
    }

    [Fact]
    public void A_curve_spans_its_bounds_and_caps_the_stored_level()
    {
        var stat = new IncrementalStat
        {
            valueProgressionType = ProgressionType.Curve,
            maxLevel = 11,
            preferenceKey = "a",
        };

        stat.Level = 250;

        // Level 1 is the start of the curve and 11 its end, so level 6 lies 5/10 of the way and
        // gives 50; level 20 is held at the end value.
        Assert.Equal((0, 50, 100), (stat.GetValueAtLevel(1), stat.GetValueAtLevel(6), stat.GetValueAtLevel(20)));
        Assert.Equal(11, Preferences.GetInt("Rampkit_a", 1));
    }

    [Fact]
    public void The_button_pays_for_a_level_and_turns_off_when_the_next_is_too_dear()
    {
        var stat = new IncrementalStat { saveLevelInPreferences = false, Level = 3 };
        var buy = new IncrementalStatButton { stat = stat, money = 30, levelIndexText = new(), costText = new() };
        var button = SceneObject.Spawn("Buy", new UiRect(), new Button(), buy).Get<Button>();

        buy.OnClick();
        // The first click paid 27 of the 30 and left 3. Level 4 costs 64, so this click must
        // change neither level nor money.
        buy.OnClick();

        Assert.Equal((4, 3, "64", false), (stat.Level, buy.money, buy.costText.Text, button.Interactable));
    }
}
