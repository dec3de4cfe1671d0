/*
 * Checks how values from a file in the data folder reach static fields marked with RemoteConfig,
 * and what remains when the file is bad. Fields and preferences outlive a single case, so the
 * cases run inside Sandbox.Run.
 */
namespace Parapet.Game.Tests;

public sealed class RemoteConfigTests
{
    [RemoteConfig("speed", "")] private static float _speed = 1;
    [RemoteConfig("lives", "")] private static int _lives = 3;
    [RemoteConfig("easy", "")] private static bool _easy = false;

    /// <summary>
    /// In "1,5" the comma counts as a group separator and gives 15. Where lives cannot be read, the
    /// stored 5 wins over the field's own 3, while speed has nothing stored and keeps 1.
    /// </summary>
    [Theory]
    [InlineData("""{"values":{"speed":"1,5","lives":9,"easy":true}}""", "15 9 True", null)]
    [InlineData("""{"values":{"speed":"NaN","lives":"abc"}}""", "1 5 False", "stays at")]
    [InlineData(null, "1 5 False", null)]
    [InlineData("""{"values":""", "1 5 False", RemoteValues.FileName)]
    [InlineData("""{"values":{"lives":"\ud800"}}""", "1 5 False", RemoteValues.FileName)]
    [InlineData("[]", "1 5 False", RemoteValues.FileName)]
    public void Good_values_apply_and_anything_else_leaves_the_last_good_one(
        string? file, string expected, string? warning) =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            Preferences.SetString("lives", "5");
            if (file is not null)
                File.WriteAllText(DataFolder.PathOf(RemoteValues.FileName), file);
            List<string> fetched = [];
            // Registered before Initialize, the callback must fire exactly once, even when the
            // file is missing or damaged.
            RemoteConfigMaster.Instance.WhenRemoteConfigFetched(() => fetched.Add($"{_speed} {_lives} {_easy}"));

            RemoteConfigMaster.Instance.Initialize();

            Assert.Equal([expected], fetched);
            Assert.Equal($"{_lives}", Preferences.GetString("lives"));
            var complaints = host.Lines.FindAll(line => line.Level > LogLevel.Info);
            // A missing file is normal and draws no warning; a damaged one is named in it.
            Assert.Equal(warning is null, complaints.Count == 0);
            Assert.All(complaints, line => Assert.Contains(warning!, line.Message));
        });
}
