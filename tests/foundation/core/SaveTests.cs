/*
 * Checks that saved data returns intact, and that damage, interruption or misleading content costs
 * neither other files nor earlier copies. Most tests work on the one path that Progress saves to,
 * writing or reading the file directly to see what the save code did. Failures are expected as
 * entries in the host's error list, while play goes on. One test starts this assembly as a
 * separate process and kills it in mid-save; the last covers a store whose elements are saved
 * together.
 */
using System.Diagnostics;
using System.Text;
using System.Threading;
using VantorTools.Core.DesignPatterns.Datastores;
using static VantorTools.Core.Save.SerializationManager;

namespace Parapet.Foundation.Tests;

public sealed class SaveTests : HostedTest
{
    /// <summary>
    /// The file name and extension must agree with FilePath, which the tests use to reach the same
    /// file.
    /// </summary>
    private const string Location = """{"directoryMode":0,"directory":"","fileName":"mySave","fileExtension":"save"}""";

    private static string FilePath => DataFolder.PathOf("mySave.save");

    /// <summary>
    /// Covers an empty file, a cut one, raw bytes, nesting 5000 deep, a wrong type, a number too
    /// large for an int, half a surrogate pair, and roots that are not objects.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        """{"level":7,"name":"Ad""",
        "\0\u0001\u00ff\u00fePNG",
        string.Concat(Enumerable.Repeat("""{"level":7,"x":""", 5000)),
        """{"level":7,"scores":"many"}""",
        """{"level":1e40}""",
        """{"level":7,"name":"\ud800"}""",
        "[7]",
        "null",
    ];

    [Fact]
    public void A_record_goes_round_byte_for_byte()
    {
        var saved = new Progress { level = 3, name = "Zoë", day = DayOfWeek.Saturday, scores = [0.1f, 2] };
        saved.when.Set(new DateTime(2030, 2, 1, 9, 5, 0));
        saved.Save();
        // The text is wrapped for reading and its line breaks are then removed. Comparing bytes
        // also pins the lack of a byte order mark, the unescaped ë and the enum written as a
        // number.
        var expected = Encoding.UTF8.GetBytes($$$"""
            {"saveConfig":{{{Location}}},"level":3,"name":"Zoë","day":6,"scores":[0.1,2],
            "when":{"sDate":"02/01/2030 09:05:00"}}
            """.ReplaceLineEndings(""));
        Assert.Equal(expected, File.ReadAllBytes(FilePath));

        var loaded = new Progress();
        Assert.True(loaded.Load());
        // With the file gone, the second comparison can succeed only on what the loaded record
        // held.
        loaded.DeleteFile();
        loaded.Save();
        Assert.Equal(expected, File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void Loading_merges_and_a_missing_file_resets_in_silence()
    {
        var record = new Progress { name = "kept", scores = [1, 2, 3] };
        // The list is replaced and not added to, the absent name keeps its value, and the unknown
        // field is ignored.
        File.WriteAllText(FilePath, """{"level":4,"scores":[9],"unknown":true}""");
        Assert.True(record.Load());
        Assert.Equal((4, "kept", 9), (record.level, record.name, record.scores.Single()));

        new Progress().DeleteFile();
        // A missing file still resets the record, so level drops from 4 to 0, but nothing is
        // logged.
        Assert.False(record.Load());
        Assert.Equal(0, record.level);
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_reported_and_kept_and_nothing_of_it_is_merged(string content)
    {
        File.WriteAllText(FilePath + ".damaged", "earlier");
        // Latin-1 writes each character as one byte, which puts bytes on disk that are not valid
        // UTF-8.
        File.WriteAllText(FilePath, content, Encoding.Latin1);
        var record = new Progress { level = 2 };

        Assert.False(record.Load());

        Assert.Equal([$"[Save] Error, fail to load file at {FilePath}"], Game.Errors);
        // ResetData saw level 2 and not the 7 in several of the files, so nothing had been merged
        // before the reset.
        Assert.Equal((2, 0), (record.LevelAtReset, record.level));
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".2.damaged", Encoding.Latin1));
    }

    [Fact]
    public void A_file_cannot_steer_the_next_save_or_delete()
    {
        var bystander = DataFolder.PathOf("other.save");
        File.WriteAllText(bystander, "precious");
        // The file names another location for itself; saving and deleting must go on using the
        // record's own.
        File.WriteAllText(FilePath, """{"saveConfig":{"fileName":"other"},"level":5}""");
        var record = new Progress();
        record.Load();

        record.Save();
        Assert.Contains(Location, File.ReadAllText(FilePath));
        record.DeleteFile();

        Assert.Equal("precious", File.ReadAllText(bystander));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_play_goes_on()
    {
        var record = new Progress { level = 1 };
        record.Save();
        // A directory standing where the new copy is first written makes the write fail before the
        // old file is touched.
        Directory.CreateDirectory(FilePath + ".new");

        record.level = 2;
        record.Save();

        Assert.Contains(FilePath, Assert.Single(Game.Errors));
        Assert.Equal(1, SaveManager<Progress>.Load(FilePath)!.level);
        // Save logs the failure, but the direct call throws. SystemException covers both
        // IOException and UnauthorizedAccessException, whichever the platform raises.
        Assert.ThrowsAny<SystemException>(() => SaveToJson(record, FilePath, ExistingFileResolveMode.Replace));
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_file()
    {
        for (var attempt = 0; attempt < 8; attempt++)
        {
            // Runs this test assembly as a program, which enters EndlessSaver.Main with FilePath
            // as its argument.
            using var saver = Process.Start(new ProcessStartInfo("dotnet", [GetType().Assembly.Location, FilePath])
            {
                RedirectStandardOutput = true,
            })!;
            // Waiting for this word guarantees a complete first save, so there is a file to load
            // however early the kill lands.
            Assert.Equal("saved", saver.StandardOutput.ReadLine());
            // Delays from 0 to 49 ms spread the kills over different moments of a save.
            Thread.Sleep(attempt * 7);
            saver.Kill();
            saver.WaitForExit();

            var entries = SaveManager<EndlessSaver.Ledger>.Load(FilePath)!.entries;
            // A round fills all 20,000 entries with its own number, so a short file or a mix of
            // two rounds would show.
            Assert.Equal(Enumerable.Repeat(entries[0], EndlessSaver.Entries), entries);
        }
    }

    [Fact]
    public void Increment_numbers_files_within_their_folder_and_ignore_refuses()
    {
        // The folder's own name ends like a numbered file, so numbering has to look at the file
        // name alone.
        var folder = DataFolder.PathOf("run_2030");
        var path = Path.Combine(folder, "a.save");
        // Ignore refuses and logs an error even though nothing has been saved at this path yet.
        Assert.False(SaveToJson(new Progress(), path, ExistingFileResolveMode.Ignore));
        for (var i = 0; i < 3; i++)
            SaveToJson(new Progress(), path, ExistingFileResolveMode.Increment);

        Assert.Equal(
            ["a.save", "a_0001.save", "a_0002.save"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(["[Save] Error, can not solve conflict with file path name " + path], Game.Errors);
        // With numbers up to 0002 taken, -1 yields the next one.
        Assert.Equal("a_0003", FileConfiguration.CreateIterationFrom(new FileConfiguration(path), -1).fileName);
    }

    [Fact]
    public void The_binary_form_carries_data_only()
    {
        SaveToBinary(new Progress { level = 8 }, FilePath, ExistingFileResolveMode.Replace);
        Assert.Equal(8, LoadFromBinary<Progress>(FilePath)!.level);
        Assert.Equal(8, (int)LoadFromBinary(FilePath)!["level"]!);

        File.WriteAllText(FilePath, "System.Diagnostics.Process");
        // The same call twice gives two different messages, so the first must leave the path in
        // another state than it found it.
        Assert.Null(LoadFromBinary(FilePath));
        Assert.Null(LoadFromBinary(FilePath));
        Assert.Equal(
            [$"[Save] Error, fail to load file at {FilePath}", $"[Save] Error, can not load from path {FilePath}"],
            Game.Errors);
    }

    [Fact]
    public void A_store_hands_each_element_what_it_saved()
    {
        var before = Shop();
        before.elements[0].AfterInitialization(Note("ready"));
        before.Initialize();
        before.GetElementByGuid("b")!.Stock = 12;
        before.Save();

        var after = Shop();
        after.Initialize();
        // Initializing a second time must not call the ready note again, so it is heard once.
        before.Initialize();

        Assert.Equal([0, 12], after.elements.Select(item => item.Stock));
        Assert.Equal(["ready"], Heard);

        // Both shops share a save name and guids, which is how the second finds what the first
        // wrote.
        static StoreSaveable<Ware> Shop() =>
            new() { saveName = "shop", elements = [new() { guid = "a" }, new() { guid = "b" }] };
    }

    private sealed class Progress : LocatedSaveData<Progress>
    {
        public int level;
        public string? name;
        public DayOfWeek day;
        public List<float> scores = [];
        public SerializedDate when = new();

        public int LevelAtReset { get; private set; }

        /// <summary>
        /// The right side is evaluated first, so LevelAtReset receives the level from before it is
        /// zeroed.
        /// </summary>
        public override void ResetData() => (LevelAtReset, level) = (level, 0);
    }

    private sealed class Ware : ElementSaveable<Ware.Saved>
    {
        public int Stock { get; set; }

        /// <summary>
        /// An element with nothing saved falls back to a stock of 0.
        /// </summary>
        protected override void FromElementSave(Saved? save) => Stock = save?.stock ?? 0;

        protected override Saved ToElementSave() => new() { stock = Stock };

        public sealed class Saved : ElementSave
        {
            public int stock;
        }
    }
}
