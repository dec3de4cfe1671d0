namespace Parapet.Driver;

/// <summary>
/// The player's one finger and their keyboard. Everything it does goes in as a window's events would.
/// </summary>
public sealed class Hand(Playthrough game)
{
    private const int Finger = 0;
    private const int FramesPerTap = 2;

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; }

    public int Presses { get; private set; }

    /// <summary>A point of the safe area, from (0, 0) at its lower left to (1, 1).</summary>
    public static Vector2 At(float x, float y) => Screen.SafeArea.Min + Screen.SafeArea.Size * new Vector2(x, y);

    public void Press(Vector2 pixels)
    {
        Release();
        (IsDown, Position) = (true, pixels);
        Presses++;
        game.Host.Input.Press(Finger, pixels);
    }

    public void MoveTo(Vector2 pixels) => game.Host.Input.Move(Finger, Position = pixels);

    public void Release()
    {
        if (IsDown)
            game.Host.Input.Release(Finger, Position);
        IsDown = false;
    }

    public void Tap(Vector2 pixels)
    {
        Press(pixels);
        game.Step(FramesPerTap);
        Release();
        game.Step(FramesPerTap);
    }

    /// <summary>
    /// With a second finger, as on a touch screen: both come down in one frame and lift in one frame.
    /// </summary>
    public void TapTogether(Vector2 pixels, Vector2 other)
    {
        Press(pixels);
        game.Host.Input.Press(Finger + 1, other);
        game.Step(FramesPerTap);
        Release();
        game.Host.Input.Release(Finger + 1, other);
        game.Step(FramesPerTap);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        var frames = Math.Max(Maths.RoundToInt(seconds * Clock.FramesPerSecond), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Step();
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        }

        Release();
        game.Step(FramesPerTap);
    }

    public void Strike(Key key)
    {
        game.Host.Input.PressKey(key);
        game.Step();
    }

    public void Type(string text)
    {
        game.Host.Input.Type(text);
        game.Step();
    }
}
