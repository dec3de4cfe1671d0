namespace Parapet.Debugging;

/// <summary>
/// An on and off switch whose knob glides. It moves in real time, since the debugger stops the game's.
/// </summary>
public sealed class NiceToggle : Behaviour
{
    private const float ColourRate = 5;
    private const float KnobRate = 10;

    internal Image? centerImage;
    internal UiRect centerRT = null!;
    internal Image backImage = null!;
    internal UiRect backRT = null!;
    internal Label text = null!;
    internal StateSettings trueSet = new();
    internal StateSettings falseSet = new();
    internal bool instant;

    /// <summary>How far the knob goes past the end of the track.</summary>
    internal float offset = 20;

    public event Action<bool>? pressed;

    public bool value { get; private set; }

    private StateSettings Look => value ? trueSet : falseSet;

    private float KnobTarget => ((backRT.Size.X - centerRT.Size.X) / 2 + offset) * (value ? 1 : -1);

    public void Initialize(bool b)
    {
        value = b;
        Refresh();
        Teleport();
    }

    public void Press()
    {
        value = !value;
        pressed?.Invoke(value);
        Refresh();
        if (instant)
            Teleport();
    }

    public void Refresh() => (text.Text, text.Alignment) = (Look.text, value ? Alignment.Left : Alignment.Right);

    public void Teleport() => Approach(1, 1);

    protected override void Update()
    {
        if (!instant)
            Approach(ColourRate * Clock.RealDelta, KnobRate * Clock.RealDelta);
    }

    private void Approach(float colourShare, float knobShare)
    {
        backImage.Colour = Colour.Lerp(backImage.Colour, Look.backColor, colourShare);
        text.Colour = Colour.Lerp(text.Colour, Look.textColor, colourShare);
        var knob = centerRT.AnchoredPosition;
        centerRT.AnchoredPosition = knob.WithX(Maths.Lerp(knob.X, KnobTarget, knobShare));
    }

    public sealed class StateSettings
    {
        public string text = "";
        public Colour textColor = Colour.White;
        public Colour backColor = Colour.White;
    }
}
