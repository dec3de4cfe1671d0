namespace Parapet.Screens;

/// <summary>Fades a part of the HUD away for as long as a <see cref="HudCover"/> is up, paused or not.</summary>
public sealed class HudFader : Behaviour
{
    private const float FadePerFrame = 0.12f;

    internal OpacityGroup group = null!;

    protected override void Update() => group.Alpha += HudCover.IsAnyUp ? -FadePerFrame : FadePerFrame;
}
