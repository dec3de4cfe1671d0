/*
 * Requests its pulse unforced, so clicks in quick succession may give only one.
 */
namespace Parapet.Foundation;

public sealed class VibrateOnClick : ClickFeedback
{
    internal HapticPreset type = HapticPreset.LightImpact;

    public override void OnClick() => Haptics.PlayHaptic(type);
}
