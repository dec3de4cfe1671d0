namespace Parapet.Desktop;

/// <summary>
/// Decides whether a software renderer can afford to draw the scenes at twice the size, which costs it far less than
/// multisampling does. Edges are smooth for as long as that keeps the full frame rate.
/// </summary>
/// <remarks>
/// Twice the size is drawn by the window's thread alone, so a frame that helpers drew part of says nothing of whether it
/// would fit: were it counted, a machine quick only with helpers would try again and again, each time holding a picture
/// of twice the size beside the helpers' and showing a run of slow frames, and fail each time.
/// </remarks>
internal sealed class SupersamplingGovernor
{
    private const double TooSlowMilliseconds = 13;
    private const double RoomyMilliseconds = 8.5;
    private const double Responsiveness = 0.05;
    private const int LeastPatience = 60;
    private const int MostPatience = 960;

    private double _average;
    private int _frames;
    private int _patience = LeastPatience;
    private bool _wasHelped;

    public bool IsOn { get; private set; } = true;

    /// <summary>The frames are quick enough for twice the size to be tried again, once it has waited long enough.</summary>
    public bool IsRoomy => !_wasHelped && _average < RoomyMilliseconds;

    /// <param name="helped">Helper threads drew part of the frame.</param>
    public void Record(TimeSpan drawing, bool helped)
    {
        // One long frame is a scene loading, and says nothing of the next.
        _average = double.Lerp(_average, Math.Min(drawing.TotalMilliseconds, 3 * TooSlowMilliseconds), Responsiveness);
        (_frames, _wasHelped) = (_frames + 1, helped);
        if (IsOn && _average > TooSlowMilliseconds)
        {
            // A try that fails at once makes the next wait longer, or the picture would flicker between the two.
            _patience = _frames < MostPatience ? Math.Min(2 * _patience, MostPatience) : LeastPatience;
            (IsOn, _frames) = (false, 0);
        }
        else if (!IsOn && helped)
        {
            // The wait starts again once the window's thread draws alone.
            _frames = 0;
        }
        else if (!IsOn && IsRoomy && _frames > _patience)
        {
            (IsOn, _frames) = (true, 0);
        }
    }
}
