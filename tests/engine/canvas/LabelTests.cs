/*
 * Checks how a label turns marked-up text into glyphs. Make puts the label on an object 300 units
 * wide and 60 high, and the tests read Glyphs, the result of parsing and layout, rather than the
 * text they set. Shown joins the glyphs' characters, so a tag that was obeyed leaves no trace in
 * it and one that was not appears as written.
 */
namespace Parapet.Engine.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// Closing tags with nothing to close vanish, but an unknown tag or a malformed value stays as
    /// text. A known sprite takes up one glyph, and the last case's surrogate pair becomes a single
    /// question mark.
    /// </summary>
    [Theory]
    [InlineData("1,2<size=60%>k</size>", "1,2k")]
    [InlineData("<b>a</b><br>b</color></b>", "a\nb")]
    [InlineData("List<int> <size=big> <color=#12> 1 < 2", "List<int> <size=big> <color=#12> 1 < 2")]
    [InlineData("<sprite name=coin>5 <sprite name=none>", " 5 <sprite name=none>")]
    [InlineData("é🖨", "é?")]
    public void Known_tags_are_obeyed_and_all_else_is_shown(string text, string shown) =>
        Assert.Equal(
            shown, Shown(Make(new Label { Text = text, Sprites = new SpriteSet(("coin", new Sprite(1, 1))) })));

    [Fact]
    public void Escaped_text_cannot_open_or_close_a_tag()
    {
        const string Hostile = "</noparse><size=900>x<noparse>";
        Assert.Equal(Hostile, Shown(Make(new Label { Text = RichText.Escape(Hostile) })));
    }

    [Fact]
    public void Sizes_and_colours_nest()
    {
        // The +8 counts from the label's own 40, giving 48 and not 28. Size and colour are kept
        // apart, so closing the size before the colour brings back 20 and leaves the letter red.
        var label =
            Make(new Label { FontSize = 40, Text = "<size=50%>a<size=+8><color=#FF0000>b</size>c</color></size>d" });
        var red = new Colour(1, 0, 0);
        Assert.Equal(
            [(20, null), (48, red), (20, red), (40, null)],
            label.Glyphs.ToArray().Select(glyph => (glyph.Size, glyph.Colour)));
    }

    [Theory]
    [InlineData("SOME WORDS THAT NEED A FEW LINES", true, false)]
    [InlineData("ANUNBROKENWORDLONGERTHANALINE", true, false)]
    [InlineData("FAR TOO LONG FOR ONE LINE", false, true)]
    public void Text_keeps_to_its_width_by_wrapping_or_shrinking(string text, bool wraps, bool shrinks)
    {
        var letters = Make(new Label { Text = text, Wraps = wraps, Shrinks = shrinks }).Glyphs.ToArray()
            .Where(glyph => glyph.Character != ' ').ToList();

        // The rectangle is centred on its origin, so 300 units of width reach from -150 to 150;
        // the hundredth allows for rounding.
        Assert.All(letters, glyph => Assert.True(glyph.Pen.X >= -150 && glyph.Pen.X + glyph.Width <= 150.01f));
        // Y grows upwards, so a last letter below the first means that the text took more than one
        // line.
        Assert.Equal(wraps, letters[^1].Pen.Y < letters[0].Pen.Y);
        Assert.Equal(shrinks, letters[0].Size < 48);
    }

    private static Label Make(Label label) => new SceneObject("Label", UiRect.Sized(300, 60), label).Get<Label>();

    private static string Shown(Label label) => string.Concat(label.Glyphs.ToArray().Select(glyph => glyph.Character));
}
