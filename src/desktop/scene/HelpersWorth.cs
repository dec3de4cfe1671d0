namespace Parapet.Desktop;

/// <summary>
/// How many helpers pay for a picture. Each takes a share of the triangles off the window's thread, but costs the
/// driver's fill a picture of its own to clear and to read back at every pixel, and the first the pass that lays them
/// over. So with many triangles to few pixels they pay well, and in a big window with few triangles they cost more than
/// they save.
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

    /// <summary>
    /// The first helper also brings the laying over, a pass over every pixel of the picture, so it needs more triangles
    /// a pixel than the others: a thousand enemies at 2560x1440, some 0.04 a pixel, drew 1 to 3 ms slower with one
    /// helper than without, and at 1920x1080, some 0.07, 1 to 3 ms faster.
    /// </summary>
    private const double LeastTrianglesPerPixel = 0.05;

    /// <summary>
    /// A helper past the first must take at least this many triangles off each thread's share, where the h-th takes
    /// triangles/(h(h+1)). A third for a thousand enemies at 540x960, some 142,000 triangles, takes 11,800 off: it drew
    /// frames of 12.4 ms against two helpers' 13.6, both well inside the time a display shows each picture, and held
    /// 10 MB more, its picture and its context. For three thousand, some 290,000, it takes 24,000 off.
    /// </summary>
    private const int LeastTakenOffEach = 15_000;

    public static int HowMany(long triangles, long pixels, int available)
    {
        if (triangles < LeastTriangles || pixels <= 0)
            return 0;
        var perPixel = (double)triangles / pixels;
        if (perPixel <= LeastTrianglesPerPixel)
            return 0;
        var helpers = 0;
        while (helpers < available && perPixel > PixelAgainstTriangle * (helpers + 1) * (helpers + 2)
            && (helpers == 0 || triangles >= (long)LeastTakenOffEach * (helpers + 1) * (helpers + 2)))
            helpers++;
        return helpers;
    }
}
