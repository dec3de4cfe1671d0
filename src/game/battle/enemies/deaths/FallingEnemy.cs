/*
 * Moves and spins the transform by hand at each physics step, without gathering speed, about an
 * axis drawn anew at each enabling.
 */
namespace Parapet.Battle;

/// <summary>Tumbles down the black hole at a steady speed.</summary>
public sealed class FallingEnemy : Behaviour
{
    public const float FallSpeed = 9.81f;

    internal float rotationSpeed = 50;

    private Vector3 rotationAxis;

    protected override void OnEnable() => rotationAxis = MathExtension.RandomVector3(Vector3.One).Normalised();

    protected override void PhysicsUpdate()
    {
        var step = Clock.PhysicsStep;
        Transform.Position += Axes.Down * (FallSpeed * step);
        // Normalising keeps rounding errors from building up over many multiplied turns.
        Transform.Rotation = Quaternion.Normalize(
            Transform.Rotation * Rotations.Around(rotationAxis, rotationSpeed * step));
    }
}
