/*
 * Holds the wanted fog values in static properties and moves the active scene's atmosphere towards
 * them each frame. SetDensity only sets a target, SetDensityImmediate sets target and atmosphere
 * together, and the remaining setters touch the atmosphere alone. Easing needs an enabled
 * controller in the scene.
 */
namespace Parapet.Meta;

/// <summary>Eases the active scene's fog towards targets that all controllers share and that outlive scenes.</summary>
public sealed class FogController : Behaviour
{
    /// <summary>The share of the remaining gap that each frame closes.</summary>
    internal float Smoothing = 0.2f;

    public static float desiredDensity { get; set; }

    public static float desiredStart { get; set; }

    public static float desiredEnd { get; set; }

    private static Atmosphere Air => Scenes.Active.Atmosphere;

    public static void SetDensity(float value) => desiredDensity = value;

    public static void SetDensity(float start, float end) => (desiredStart, desiredEnd) = (start, end);

    public static void SetDensityImmediate(float value) => Air.FogDensity = desiredDensity = value;

    public static void SetDensityImmediate(float start, float end) =>
        (Air.FogStart, Air.FogEnd) = (desiredStart, desiredEnd) = (start, end);

    /// <summary>
    /// The target stays as it was, so in linear mode a running controller eases the fog back from
    /// this value.
    /// </summary>
    public static void SetLinearStart(float value) => Air.FogStart = value;

    public static void SetLinearEnd(float value) => Air.FogEnd = value;

    public static void SetExpDensity(float value) => Air.FogDensity = value;

    public static void ChangeMode(FogMode mode) => Air.FogMode = mode;

    protected override void Update()
    {
        if (Air.FogMode == FogMode.Linear)
        {
            // With a smoothing of 0.2, a start of 0 and a target of 10 give 2, 3.6, 4.88 on
            // successive frames.
            Air.FogStart = Maths.Lerp(Air.FogStart, desiredStart, Smoothing);
            Air.FogEnd = Maths.Lerp(Air.FogEnd, desiredEnd, Smoothing);
        }
        else
        {
            Air.FogDensity = Maths.Lerp(Air.FogDensity, desiredDensity, Smoothing);
        }
    }
}
