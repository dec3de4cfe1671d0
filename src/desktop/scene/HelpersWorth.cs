namespace Parapet.Desktop;

/// <summary>
/// How many helpers pay for a picture. Each takes a share of the triangles off the window's thread, but costs the
/// driver's fill a picture of its own to clear and to read back at every pixel. So with many triangles to few pixels
/// they pay well, and in a big window with few triangles they cost more than they save.
/// </summary>
internal static class HelpersWorth
{
    /// <summary>
    /// Below this, sharing out and laying over cost more than they save. It is low enough that the helpers meet each
    /// mesh and state on the title screens, where a driver's first use of them stalls nothing that matters.
    /// </summary>
    public const int LeastTriangles = 10_000;

    /// <summary>
    /// What a helper's picture costs at each pixel, against what handing over a triangle costs, on a software driver
    /// with the cores to fill beside the helpers. With h helpers the window's thread hands over 1/(h+1) of the
    /// triangles, so the h-th saves triangles/(h(h+1)) of them and costs a picture more.
    /// </summary>
    private const double PixelAgainstTriangle = 0.017;

    public static int HowMany(long triangles, long pixels, int available)
    {
        if (triangles < LeastTriangles || pixels <= 0)
            return 0;
        var perPixel = (double)triangles / pixels;
        var helpers = 0;
        while (helpers < available && perPixel > PixelAgainstTriangle * (helpers + 1) * (helpers + 2))
            helpers++;
        return helpers;
    }
}
