/*
 * Checks the choice of a performance tier from memory, the settings of a tier, their effect on
 * screen and switchers, and the frame rate report. The first two tests work on plain objects. The
 * others create their own TestHost, and the one that defines resources and changes screen settings
 * runs inside Sandbox.Run.
 */
using VantorTools.PerformanceAdapter;
using static VantorTools.PerformanceAdapter.PerformanceCategory;

namespace Parapet.Game.Tests;

public sealed class PerformanceTests
{
    /// <summary>
    /// Thresholds are inclusive: 1024 MB is still Low and 1025 is Medium. Past the last threshold
    /// the size no longer matters.
    /// </summary>
    [Theory]
    [InlineData(500, VeryLow)]
    [InlineData(1024, Low)]
    [InlineData(1025, Medium)]
    [InlineData(4097, High)]
    [InlineData(20_000, High)]
    public void A_tier_takes_the_memory_up_to_its_threshold_and_the_last_takes_the_rest(
        int megabytes, PerformanceCategory expected)
    {
        var table = ServiceAddOns.Performance();

        Assert.Equal(expected, table._tierDefinition[table.TierIndexFor(megabytes)].Category);
    }

    /// <summary>A designer's table may list more tiers than there are categories, each row numbered by place.</summary>
    [Theory]
    [InlineData(0, 30, 0, 230)]
    [InlineData(1, 30, 0, 250)]
    [InlineData(2, 60, 1, 270)]
    [InlineData(3, 60, 2, 300)]
    [InlineData(4, 60, 0, 290)]
    [InlineData(9, 60, 0, 290)]
    [InlineData(-1, 60, 0, 290)]
    public void A_tier_past_the_four_categories_draws_at_sixty_frames_pixel_for_pixel_at_the_lowest_quality(
        int row, int framerate, int quality, int dpi)
    {
        // The cast accepts numbers outside the enum, so 4, 9 and -1 all reach the fallback of 60
        // frames, quality 0 and 290 dpi.
        var tier = new PerformanceSettings((PerformanceCategory)row);

        Assert.Equal(
            (framerate, quality, dpi, dpi),
            (tier.Framerate.Framerate, tier.QualitySettings.QualitySettingsIndex, tier.Dpi.Dpi, tier.Dpi._iosDpi));
    }

    [Fact]
    public void A_tier_reaches_the_screen_and_the_switchers_old_and_new() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (small, large) = (SceneObject.Spawn("Small"), SceneObject.Spawn("Large").Inactive());
        SceneObject.Spawn(
            "Early", new PerformanceObjectSwitcher { _objectPerTier = [new(VeryLow, small), new(High, large)] });
        host.Step();
        // No settings resource is defined yet, so this must log a single error and not throw.
        DevicePerformance.DetectAndApply();
        Assert.StartsWith("[Performance Adapater] You miss", Assert.Single(host.Errors));

        // Low is the sole tier and therefore the last, so it is chosen on any machine despite its
        // 1 MB threshold.
        Resources.Define(PerformanceApdaterSettings.ResourceName, () =>
            new PerformanceApdaterSettings { _tierDefinition = [new(Low, 1)], _tierSettings = [new(Low)] });
        DevicePerformance.DetectAndApply();
        var (renderer, cheap) = (new MeshRenderer { Materials = [Material.Plain, Material.Plain] }, new Material());
        // This switcher is spawned after the tier was applied and has to pick it up by itself. Of
        // its two rows for Low the second wins, and just the slot at materialIndex changes.
        SceneObject.Spawn("Late", renderer, new PerformanceMaterialSwitcher
        {
            materialIndex = 1,
            _materialsPerTier = [new(Low, new Material()), new(Low, cheap), new(High, new Material())],
        });
        host.Step();

        Assert.Equal((30, 0, 250 / 290f), (Screen.TargetFrameRate, Screen.QualityLevel, Screen.ResolutionScale));
        // The early switcher has no row for Low; the High object is shown and the VeryLow one
        // hidden.
        Assert.Equal((false, true), (small.IsActive, large.IsActive));
        Assert.Equal([Material.Plain, cheap], renderer.Materials);
    });

    [Fact]
    public void The_samplers_report_the_rate_of_drawing_and_not_of_stepping()
    {
        using var host = new TestHost();
        LevelAnalytics.Instance.StartPerformanceLoop();
        // 60 × 5 + 25 × 4 + 10 × 1 = 410 frames in 10 s, an average of 41. The slow bands do not
        // overlap: 4 s at 25 make 40 percent and 1 s at 10 makes 10.
        foreach (var (rate, seconds) in new[] { (60, 5), (25, 4), (10, 1) })
        {
            host.Host.DrawingSeconds = 1f / rate;
            host.RunFor(seconds);
        }

        LevelAnalytics.Instance.SendPerformanceReport();

        Assert.Equal(
            ["Send performance report, max:60, min:10, under30fps:40, under15fps:10", "Average FPS = 41"],
            host.Lines.Select(line => line.Message));
        Assert.Equal([0, 0, 0, 10], Enumerable.Range(0, 4).Select(_ => StFPS.Counter(2, 0).Average));
    }
}
