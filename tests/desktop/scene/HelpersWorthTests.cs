/*
 * Pins how many helpers HelpersWorth.HowMany grants for a frame's triangles, its pixels and the
 * helpers available. More pixels lower the number: 142,000 triangles earn two helpers at 540 by
 * 960, one at 1920 by 1080 and none at 2560 by 1440. A window without pixels gets none.
 */
namespace Parapet.Desktop.Tests;

public sealed class HelpersWorthTests
{
    /// <summary>A thousand enemies in the fight hand over some 142,000 solid triangles a frame, 3,000 some 290,000.</summary>
    [Theory]
    [InlineData(290_000, 540, 960, 3, 3)]
    [InlineData(142_000, 540, 960, 3, 2)]
    [InlineData(100_000, 540, 960, 3, 2)]
    [InlineData(80_000, 270, 480, 3, 1)]
    [InlineData(142_000, 540, 960, 1, 1)]
    [InlineData(142_000, 1920, 1080, 3, 1)]
    [InlineData(142_000, 2560, 1440, 3, 0)]
    [InlineData(290_000, 2560, 1440, 3, 1)]
    [InlineData(142_000, 3840, 2160, 3, 0)]
    [InlineData(9_000, 270, 480, 3, 0)]
    [InlineData(142_000, 0, 0, 3, 0)]
    public void Helpers_start_only_where_the_triangles_a_pixel_pay_for_their_pictures_and_each_takes_enough_off(
        long triangles, int width, int height, int available, int expected) =>
        Assert.Equal(expected, HelpersWorth.HowMany(triangles, (long)width * height, available));
}
