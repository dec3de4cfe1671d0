/*
 * Pins down the results of the number, time, random, date and XML helpers with plain inputs. Most
 * tests call a helper directly and need no frames. Random draws are checked through properties
 * that must hold whatever is drawn, and failures through the exception or the error logged in
 * Game.Errors.
 */
namespace Parapet.Foundation.Tests;

public sealed class HelperTests : HostedTest
{
    /// <summary>
    /// With ceil, 1234 goes up to 1,3k, and without it down to 1,2k. With only10K, 9999 is still
    /// written in full.
    /// </summary>
    [Theory]
    [InlineData(999, true, false, "999")]
    [InlineData(1234, false, false, "1,2k")]
    [InlineData(1234, true, false, "1,3k")]
    [InlineData(1999, true, false, "2,0k")]
    [InlineData(9999, true, true, "9999")]
    [InlineData(2_500_000, true, true, "2,5m")]
    public void Numbers_contract(int value, bool ceil, bool only10K, string expected) =>
        Assert.Equal(expected, value.Contract(ceil, only10K));

    /// <summary>
    /// Decimals are cut, not rounded: -123,456 is -123.456 thousand and prints as -123.45K. An
    /// exact 1000 has no decimals.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5, "0,5")]
    [InlineData(1000, "1K")]
    [InlineData(-123_456, "-123.45K")]
    [InlineData(1_500_000, "1.50M")]
    [InlineData(2e18, "2KQ")]
    public void Numbers_take_suffixes(double value, string expected) =>
        Assert.Equal(expected, value.ToStringFormated());

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so grouping its digits cannot rely on
    /// negating the value first.
    /// </summary>
    [Theory]
    [InlineData(12, " ", "12")]
    [InlineData(123_456, ",", "123,456")]
    [InlineData(-123_456, " ", "-123 456")]
    [InlineData(int.MinValue, " ", "-2 147 483 648")]
    public void Thousands_are_separated(int value, string separator, string expected) =>
        Assert.Equal(expected, value.SeparateThousands(separator));

    /// <summary>
    /// Rounding happens before the split into units, so it carries: 59.6 becomes 60 and reads
    /// 01:00, and 3599.5 becomes 3600 and reads 01:00:00. Hours are left out while they are zero.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05")]
    [InlineData(59.4f, "00:59")]
    [InlineData(59.6f, "01:00")]
    [InlineData(3599.5f, "01:00:00")]
    [InlineData(3725.25f, "01:02:05")]
    public void Seconds_never_read_sixty(float seconds, string expected) =>
        Assert.Equal(expected, seconds.SecondToHMS().ToCustomStringWithoutSpaces(false, true, true));

    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(20, 20, 20)]
    [InlineData(21, 30, 20)]
    [InlineData(-15, 0, -10)]
    public void Whole_numbers_round_to_tens(int value, int up, int down) =>
        Assert.Equal((up, down), (MathExtension.CeilTo(value, 10), MathExtension.FloorTo(value, 10)));

    [Fact]
    public void Draws_stay_within_what_was_asked()
    {
        var area = new Rect(10, 20, 4, 2);
        // Repeating makes a stray draw likely to show. Index 1 holds the only weight, and three
        // distinct numbers from 5 up to but not including 8 must be 5, 6 and 7.
        for (var i = 0; i < 200; i++)
        {
            Assert.True(area.Contains(area.GetRandomPosition()));
            Assert.Equal(1, MathExtension.PickRandomFromWeightedProbabilityArray([0, 1, 0]));
            Assert.Equal([5, 6, 7], MathExtension.GetRandomNumbers(5, 8, 3, noDuplicate: true).Order());
        }
    }

    [Fact]
    public void Counting_seeds_deal_a_whole_deck_and_an_empty_list_is_refused()
    {
        List<int> deck = [1, 2, 3, 4];
        // Seeds 8 to 11 are as many as the cards, and the sorted picks equal the deck, so
        // consecutive seeds repeat no card.
        Assert.Equal(deck, Enumerable.Range(8, 4).Select(seed => deck.ShuffleRandomItem(seed)).Order());

        deck.Clear();
        // On an empty list GetRandomItem returns the default value, while RandomItem throws.
        Assert.Equal(0, deck.GetRandomItem());
        Assert.Equal(
            "Can't get a random item from an empty list !",
            Assert.Throws<IndexOutOfRangeException>(() => deck.RandomItem()).Message);
    }

    [Fact]
    public void A_date_that_does_not_parse_becomes_now_once()
    {
        var date = StoredJson.Read<SerializedDate>("""{"sDate":"soon"}""");

        // Two reads give the current time but log one error, so the failed parse is not repeated.
        Assert.Equal((WallClock.Now, WallClock.Now), (date.Get(), date.Get()));
        Assert.Equal(["cant parse soon"], Game.Errors);
    }

    [Fact]
    public void Xml_gives_the_first_value_and_takes_nothing_from_outside()
    {
        // The first a element is empty and is passed over for the first one that has text.
        Assert.Equal("two", XmlReader.ReadTagValue("<r><a/><a>two</a></r>", "a"));
        Assert.Throws<System.Xml.XmlException>(() =>
            XmlReader.ReadTagValue("""<!DOCTYPE a [<!ENTITY x SYSTEM "file:///etc/hostname">]><a>&x;</a>""", "a"));
    }
}
