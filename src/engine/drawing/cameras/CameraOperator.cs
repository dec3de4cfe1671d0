/*
 * Picks the virtual camera with the highest priority in each LateUpdate, lets it track, then
 * copies its pose and field of view to the real camera. A change of choice stores the current view
 * and starts a timer, over which that view fades out.
 */
namespace Parapet.Engine;

/// <summary>
/// Moves the camera on its object to the best virtual camera of its scene, blending when that changes. While it is
/// disabled the view stands still.
/// </summary>
[ExecutionOrder(1000)]
public sealed class CameraOperator : Behaviour
{
    private Camera _camera = null!;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _blendingFrom;
    private float _blendLeft;

    public float BlendSeconds { get; set; } = 1;

    public VirtualCamera? Active { get; private set; }

    protected override void Wake() => _camera = Get<Camera>();

    protected override void LateUpdate()
    {
        if (Best() is not { } best)
            return;

        // The first choice cuts straight in; a change during a blend starts anew from the view
        // reached so far.
        if (Active is not null && best != Active)
            (_blendingFrom, _blendLeft) = ((Transform.Position, Transform.Rotation, _camera.FieldOfView), BlendSeconds);
        Active = best;
        best.Track();

        var (position, rotation, fieldOfView) = (best.Transform.Position, best.Transform.Rotation, best.FieldOfView);
        _blendLeft = Math.Max(_blendLeft - Clock.Delta, 0);
        if (_blendLeft > 0)
        {
            // The old view's weight: 0.25 left of 1 second gives 0.25 before easing.
            var back = Ease.InOutSine.Evaluate(_blendLeft / BlendSeconds);
            position = Vector3.Lerp(position, _blendingFrom.Position, back);
            rotation = Quaternion.Slerp(rotation, _blendingFrom.Rotation, back);
            fieldOfView = float.Lerp(fieldOfView, _blendingFrom.FieldOfView, back);
        }

        // Shake is applied after the blend, so the blend does not weaken it.
        Transform.Place(position, rotation * best.Shake);
        _camera.FieldOfView = fieldOfView;
    }

    private VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Host.Current.Stage.VirtualCameras)
        {
            // Equal priorities go to the later one: of 10, 20 and 20 the third wins.
            if (candidate.SceneObject.Scene == SceneObject.Scene
                && candidate.Priority >= (best?.Priority ?? int.MinValue))
                best = candidate;
        }

        return best;
    }
}
