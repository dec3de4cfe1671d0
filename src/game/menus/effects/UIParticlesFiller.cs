/*
 * Fill switches the emitter by the bar's fraction and moves this rect along the width that Begin
 * measured.
 */
namespace Parapet.Screens;

/// <summary>Rides the end of a filling bar, and dies down as the bar nears its end.</summary>
public sealed class UIParticlesFiller : Behaviour
{
    internal Image fillBar = null!;
    internal float limitMaxToPlayFX = 0.9f;

    private float parentSize;

    private ParticleEmitter fx => Get<ParticleEmitter>();

    private UiRect target => Get<UiRect>();

    /// <summary>
    /// The width is read only here, so call this again after the bar is resized, or Fill places the
    /// effect by the old width.
    /// </summary>
    public void Begin() => parentSize = fillBar.Get<UiRect>().Rect.Width;

    public void Fill(float f, float max)
    {
        if (f >= 1)
        {
            fx.Stop();
            fx.Clear();
        }
        else if (f > limitMaxToPlayFX * max && fx.IsPlaying)
        {
            fx.Stop();
        }
        else if (!fx.IsPlaying)
        {
            fx.Play();
        }

        // With a parentSize of 200, an f of 0.5 gives an X of 100.
        target.AnchoredPosition = target.AnchoredPosition with { X = parentSize * f };
    }

    public void StopEmitting() => Find<ParticleEmitter>()?.Stop();

    protected override void Start() => Begin();
}
