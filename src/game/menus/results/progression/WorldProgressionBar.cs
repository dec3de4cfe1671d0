/*
 * Paints the markers and the filler in plain colours on request, and repaints them every frame
 * while blinking.
 */
namespace Parapet.Screens;

/// <summary>The battles of a world, with the current one in a colour of its own.</summary>
public sealed class WorldProgressionBar : ProgressionBar
{
    internal Colour completedColor;
    internal Colour currentColor;
    internal Colour blinkColor;
    internal float blinkPeriod = 0.5f;

    private bool isBlinking;
    private Colour blinkLerpingColor;

    /// <summary>
    /// Call it after the current step changes or blinking stops, as Update repaints only during a
    /// blink.
    /// </summary>
    public void UpdateColors()
    {
        filler?.Colour = isBlinking ? blinkLerpingColor : completedColor;
        for (var i = 0; i < Steps.Count; i++)
            Steps[i].SetColor(isBlinking ? blinkLerpingColor : i == CurrentStep ? currentColor : completedColor);
    }

    public void Blink() => isBlinking = true;

    public void StopBlinking() => isBlinking = false;

    protected override void Update()
    {
        if (!isBlinking)
            return;
        // One cosine cycle lasts blinkPeriod: at 0.5, two cycles a second.
        blinkLerpingColor = Colour.Lerp(Colour.Clear, blinkColor, MathF.Cos(Clock.Time * 6.28f / blinkPeriod));
        UpdateColors();
    }
}
