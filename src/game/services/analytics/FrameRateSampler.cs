namespace Parapet.Services;

/// <summary>Frame-rate statistics over a ring of samples.</summary>
internal sealed class FrameRateSampler
{
    private const int maxArrayLength = 100;
    private const int criticalFpsTreshold = 15;
    private const int mediumFpsTreshold = 30;

    /// <summary>One over a sixtieth is a hair less than 60 as a float.</summary>
    private const float RoundingSlack = 1e-3f;

    private readonly int[] _ring = new int[maxArrayLength];
    private int _next;
    private int _fullRings;

    public int Min { get; private set; } = Clock.FramesPerSecond;

    public int Max { get; private set; }

    public int CriticalSamples { get; private set; }

    /// <summary>Slow, but not critical.</summary>
    public int MediumSamples { get; private set; }

    /// <summary>Over the rings that were filled.</summary>
    public float Average { get; private set; }

    public void Add(float frameRate)
    {
        var framesPerSecond = (int)(frameRate + RoundingSlack);
        (Min, Max) = (Math.Min(Min, framesPerSecond), Math.Max(Max, framesPerSecond));
        if (framesPerSecond < criticalFpsTreshold)
            CriticalSamples++;
        else if (framesPerSecond < mediumFpsTreshold)
            MediumSamples++;

        _ring[_next] = framesPerSecond;
        _next = (_next + 1) % maxArrayLength;
        if (_next == 0)
            Average += ((float)_ring.Average() - Average) / ++_fullRings;
    }
}
