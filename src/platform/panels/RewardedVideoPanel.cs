namespace Parapet.Platform;

/// <summary>
/// Stands in for a rewarded video. The game's clocks stand still behind it, as they would behind a real one, so no
/// offer can run out while its video plays.
/// </summary>
public sealed class RewardedVideoPanel : ServicePanel
{
    private const int LengthInFrames = 3 * Clock.FramesPerSecond;

    internal Label countdown = null!;
    internal Image progress = null!;

    private int _framesLeft = LengthInFrames;

    public bool WasWatched => _framesLeft <= 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clock.IsSuspended = true;
        ShowTimeLeft();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clock.IsSuspended = false;
    }

    protected override void Update()
    {
        _framesLeft--;
        ShowTimeLeft();
        if (WasWatched)
            Close();
    }

    private void ShowTimeLeft()
    {
        countdown.Text = $"{Math.Ceiling(_framesLeft / (double)Clock.FramesPerSecond)}";
        progress.Fill = 1 - _framesLeft / (float)LengthInFrames;
    }
}
