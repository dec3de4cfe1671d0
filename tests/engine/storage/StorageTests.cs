/*
 * Checks how records, preferences, log-like files and the data folder behave when content is
 * damaged, too large or already claimed. Tests write real files beneath the host's data folder and
 * compare exact text, so the set-aside names and the cut marker are part of what callers may rely
 * on. The private records at the end exist for their field types and default values.
 */
using System.Text;
using System.Text.Json;

namespace Parapet.Engine.Tests;

public sealed class StorageTests : HostedTest
{
    [Theory]
    [InlineData("""{"count":7,"inner":{"share":0.25},"items":[{"share":"much"}]}""")]
    [InlineData("""{"count":7,"inner":null}""")]
    [InlineData("""{"count":99999999999}""")]
    [InlineData("""{"count":7,"inner":{"share":1e99}}""")]
    [InlineData("[7]")]
    public void A_merge_that_fails_changes_nothing(string json)
    {
        // In the first case count and inner are valid and the fault comes last, so a merge that
        // wrote as it read would leave 7 behind. The others fail on a null, an overflowing int, an
        // overflowing float and a root that is no object.
        var record = new Outer();
        Assert.ThrowsAny<JsonException>(() => StoredJson.Merge(json, record));
        Assert.Equal(StoredJson.Write(new Outer()), StoredJson.Write(record));
    }

    [Fact]
    public void Fields_that_a_file_cannot_hold_are_left_out()
    {
        // Each field gets a value of its own, so it is the type and not a default that keeps it
        // out of the text.
        var record = new Odd { count = 3, mark = 'x', handle = 7, when = DateTime.Now, names = new() { [1] = "a" } };
        Assert.Equal("""{"count":3}""", StoredJson.Write(record));
    }

    [Fact]
    public void Damaged_preferences_are_kept_aside_and_start_afresh()
    {
        var path = DataFolder.PathOf("preferences.json");
        // The plain .damaged name is taken beforehand, which forces the new copy to .2.damaged and
        // shows that the earlier one is not overwritten.
        File.WriteAllText(path + ".damaged", "earlier");
        File.WriteAllText(path, "{\"keys\":");

        Assert.Equal(4, Preferences.GetInt("keys", 4));
        Preferences.SetInt("keys", 2);

        Assert.Contains(path, Assert.Single(Game.Errors));
        Assert.Equal(
            ["{\"keys\":2}", "{\"keys\":", "earlier"],
            new[] { "", ".2.damaged", ".damaged" }.Select(end => File.ReadAllText(path + end)));
    }

    [Fact]
    public void A_rolling_file_stays_under_its_cap_in_whole_lines()
    {
        var file = new RollingFile(DataFolder.PathOf("lines"), 200);
        // Each line is 10 bytes, so 10,000 bytes pass through a file capped at 200.
        for (var i = 1000; i <= 1999; i++)
            file.Append($"line {i}");
        Assert.InRange(new FileInfo(file.Path).Length, 80, 200);
        // The lookbehind requires the newest line to be last, and the anchors rule out a line cut
        // in half.
        Assert.Matches(@"^(line \d{4}\n)+(?<=1999\n)$", File.ReadAllText(file.Path));
    }

    [Theory]
    [InlineData('x')]
    [InlineData('é')]
    public void A_line_too_long_for_half_a_rolling_file_is_cut_and_empties_nothing(char filler)
    {
        var file = new RollingFile(DataFolder.PathOf("lines"), 200);
        for (var i = 1000; i <= 1019; i++)
            file.Append($"line {i}");
        file.Append(new string(filler, 5000));
        file.Append("line 1020");

        // The marker counts bytes: 5000 for x, but 10,000 for é, which takes two in UTF-8. A cut
        // through the middle of an é would decode to another character and fail the pattern.
        var bytes = 5000 * Encoding.UTF8.GetByteCount([filler]);
        Assert.InRange(new FileInfo(file.Path).Length, 80, 200);
        Assert.Matches($@"^{filler}+ \[cut from {bytes} bytes\]\nline 1020\n$", File.ReadAllText(file.Path));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (DataFolder.Claim(Game.DataFolder))
            Assert.Throws<DataFolderException>(() => DataFolder.Claim(Game.DataFolder));
        // Succeeds only if leaving the using block above released the claim.
        DataFolder.Claim(Game.DataFolder).Dispose();
        Assert.Throws<DataFolderException>(
            () => DataFolder.Claim(Path.Combine(Game.DataFolder, ".lock", "under a file")));
    }

    private sealed class Outer
    {
        public int count = 1;
        public Inner inner = new();
        public List<Inner> items = [];
    }

    private sealed class Odd
    {
        public int count;
        public char mark;
        public nint handle;
        public DateTime when;
        public Dictionary<int, string> names = [];
    }

    private sealed class Inner
    {
        public float share = 0.5f;
    }
}
