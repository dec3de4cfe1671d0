namespace Parapet.Engine;

/// <summary>An elastic string: slack up to <see cref="MaxDistance"/>, and pulling ever harder beyond it.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>In the connected body's space, or in the world's if there is none.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>The force for each unit of stretch.</summary>
    public float Spring { get; set; } = 10;

    /// <summary>The force against each unit a second of stretching.</summary>
    public float Damper { get; set; } = 0.2f;

    public float MaxDistance { get; set; }

    internal override void Pull(float seconds)
    {
        if (!Holds)
            return;

        var from = Transform.PointToWorld(Anchor);
        var to = Connected?.Transform.PointToWorld(ConnectedAnchor) ?? ConnectedAnchor;
        var stretch = Vector3.Distance(from, to) - MaxDistance;
        if (stretch <= 0)
            return;

        var direction = (to - from).Normalised();
        var (own, other) = (new End(Own, from, direction), new End(Connected, to, -direction));

        // Solved for the end of the step, which keeps even a stiff spring on a light body from blowing up.
        var resistance = Damper + Spring * seconds;
        var force = (Spring * stretch - resistance * (own.Speed + other.Speed))
            / (1 + seconds * resistance * (own.Ease + other.Ease));
        var impulse = Math.Max(force, 0) * seconds;
        own.Pull(impulse);
        other.Pull(impulse);
    }

    /// <summary>One end of the string, measured along the way it is pulled.</summary>
    private readonly struct End
    {
        private readonly BodyMotion? _motion;
        private readonly Vector3 _velocityPerImpulse;
        private readonly Vector3 _spinPerImpulse;

        public End(Body? body, Vector3 point, Vector3 direction)
        {
            if (body is not { IsFree: true })
                return;

            _motion = body.Motion;
            var lever = Vector3.Cross(point - _motion.WorldCentre, direction);
            (_velocityPerImpulse, _spinPerImpulse) = (direction / body.Mass, _motion.SpinFrom(lever));
            Speed = Vector3.Dot(_motion.Velocity, direction) + Vector3.Dot(_motion.Spin, lever);
            Ease = 1 / body.Mass + Vector3.Dot(_spinPerImpulse, lever);
        }

        public float Speed { get; }

        /// <summary>The speed it gains from a unit of impulse.</summary>
        public float Ease { get; }

        public void Pull(float impulse)
        {
            _motion?.Velocity += _velocityPerImpulse * impulse;
            _motion?.Spin += _spinPerImpulse * impulse;
        }
    }
}
