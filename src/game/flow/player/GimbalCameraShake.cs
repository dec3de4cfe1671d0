/*
 * Starts a shake at full amplitude, which Update then lowers in proportion to the time left:
 * intensity 3 for 1 second is down to 0.75 with 0.25 seconds to go.
 */
namespace Parapet.Flow;

/// <summary>Shakes the current virtual camera, less and less until the time is up.</summary>
public sealed class GimbalCameraShake : Behaviour
{
    private CameraHandler cameraHandler = null!;
    private VirtualCamera? _shaken;
    private float shakeTimer;
    private float shakeTimerTotal;
    private float startingIntensity;

    /// <summary>Replaces a running shake.</summary>
    public void ShakeCamera(float intensity, float duration)
    {
        // Looked up on the first call and then kept, so later shakes move the same camera.
        _shaken ??= cameraHandler.GetCurrentCamera();
        _shaken.ShakeAmplitude = startingIntensity = intensity;
        shakeTimer = shakeTimerTotal = duration;
    }

    protected override void Wake() => cameraHandler = Get<CameraHandler>();

    protected override void Start() => ShakeCamera(0, 0);

    protected override void Update()
    {
        // Also keeps a zero duration, as Start passes, from being divided by below.
        if (shakeTimer <= 0)
            return;
        shakeTimer -= Clock.Delta;
        _shaken!.ShakeAmplitude = Maths.Lerp(0, startingIntensity, shakeTimer / shakeTimerTotal);
    }
}
