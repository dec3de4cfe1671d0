namespace Parapet.Engine;

/// <summary>A key that went down, or text that was typed.</summary>
internal readonly record struct KeyStroke(Key? Key, string? Text);

/// <summary>
/// Takes pointer and key events from a window or a playtester and deals them out to frames. A finger changes phase at
/// most once a frame, so a press and a release that arrive together become two frames and no click is lost.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<(int Finger, TouchPhase Phase, Vector2 Position)> _events = [];
    private readonly List<KeyStroke> _comingStrokes = [];
    private readonly HashSet<int> _down = [];
    private float _comingWheel;

    /// <summary>Set by the text field that has the focus.</summary>
    public bool KeyboardIsTaken { get; internal set; }

    /// <summary>Keeps the keys from the game while a panel covers it.</summary>
    public bool KeysAreSwallowed { get; set; }

    /// <summary>How many times a finger came down in a frame, for checking what the window delivered.</summary>
    public int Presses { get; private set; }

    /// <summary>How many times a finger lifted in a frame, cancelled or not.</summary>
    public int Lifts { get; private set; }

    internal List<Touch> Touches { get; } = [];

    internal List<KeyStroke> Strokes { get; } = [];

    internal Vector2 Pointer { get; private set; }

    internal float Wheel { get; private set; }

    public void Press(int finger, Vector2 position) =>
        _events.Enqueue((finger, _down.Add(finger) ? TouchPhase.Began : TouchPhase.Moved, position));

    /// <summary>With the finger up this only moves <see cref="Input.Pointer"/>.</summary>
    public void Move(int finger, Vector2 position) => _events.Enqueue((finger, TouchPhase.Moved, position));

    public void Release(int finger, Vector2 position)
    {
        if (_down.Remove(finger))
            _events.Enqueue((finger, TouchPhase.Ended, position));
    }

    /// <summary>Lifts the finger where it is, without a click: the system took the touch away.</summary>
    public void Cancel(int finger)
    {
        if (_down.Remove(finger))
            _events.Enqueue((finger, TouchPhase.Cancelled, default));
    }

    /// <summary>Lifts every finger where it is, without a click: the window lost the focus.</summary>
    public void CancelAll()
    {
        foreach (var finger in _down)
            _events.Enqueue((finger, TouchPhase.Cancelled, default));
        _down.Clear();
    }

    public void Scroll(float notches) => _comingWheel += notches;

    public void PressKey(Key key) => _comingStrokes.Add(new KeyStroke(key, null));

    public void Type(string text) => _comingStrokes.Add(new KeyStroke(null, text));

    internal void BeginFrame()
    {
        (Wheel, _comingWheel) = (_comingWheel, 0);
        Strokes.Clear();
        if (!KeysAreSwallowed)
            Strokes.AddRange(_comingStrokes);
        _comingStrokes.Clear();

        Touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = default };

        while (_events.TryPeek(out var next) && TryApply(next.Finger, next.Phase, next.Position))
            _events.Dequeue();
    }

    /// <returns>False when the event has to wait for the next frame.</returns>
    private bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != finger)
            index--;

        if (index < 0)
        {
            if (phase == TouchPhase.Began)
            {
                Touches.Add(new Touch(finger, phase, position, default));
                Presses++;
            }
        }
        else
        {
            var touch = Touches[index];
            // The last move before a release gets a frame of its own, or a quick flick would fire without aiming.
            if (touch.Phase != TouchPhase.Stationary && !(touch.Phase == TouchPhase.Moved && phase == TouchPhase.Moved))
                return false;
            if (phase == TouchPhase.Cancelled)
                position = touch.Position;
            if (phase != TouchPhase.Moved || position != touch.Position)
                Touches[index] = new Touch(finger, phase, position, touch.Delta + position - touch.Position);
            if (phase is TouchPhase.Ended or TouchPhase.Cancelled)
                Lifts++;
        }

        Pointer = position;
        return true;
    }
}
