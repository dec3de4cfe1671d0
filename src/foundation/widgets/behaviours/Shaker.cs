/*
 * Shake adds to a trauma held between 0 and 1, and Update turns that into a noisy offset of place
 * and angle. The last offset is remembered, so that each frame can swap it for the new one.
 */
namespace Parapet.Foundation;

/// <summary>Shakes its object on top of whatever else moves it. A full trauma dies out in one second.</summary>
public sealed class Shaker : Behaviour
{
    private const float Frequency = 25;

    internal float TraumaExponent = 1;

    /// <summary>In degrees.</summary>
    internal Vector3 MaximumAngularShake = new(5);

    internal Vector3 MaximumTranslationShake = new(0.75f);

    private float _trauma;
    private Vector3 _lastPosition;
    private Vector3 _lastRotation;

    public void Shake(float Stress) => _trauma = Maths.Clamp01(_trauma + Stress);

    protected override void Update()
    {
        // Zero is kept apart because an exponent of 0 would make its power 1.
        var strength = _trauma > 0 ? MathF.Pow(_trauma, TraumaExponent) : 0;
        // Rests only once the last offset has been taken back out, one pass after the trauma
        // reaches 0.
        if (strength == 0 && _lastPosition == Vector3.Zero && _lastRotation == Vector3.Zero)
            return;

        var position = MaximumTranslationShake * Noise(firstSeed: 0) * strength;
        var rotation = MaximumAngularShake * Noise(firstSeed: 3) * strength;
        Transform.LocalPosition += position - _lastPosition;
        Transform.LocalEuler += rotation - _lastRotation;
        (_lastPosition, _lastRotation) = (position, rotation);
        _trauma = Maths.Clamp01(_trauma - Clock.Delta);
    }

    /// <summary>From -1 to 1 on each axis.</summary>
    private static Vector3 Noise(int firstSeed)
    {
        var t = Clock.Time * Frequency;
        var noise =
            new Vector3(Maths.Perlin(firstSeed, t), Maths.Perlin(firstSeed + 1, t), Maths.Perlin(firstSeed + 2, t));
        // Stretches noise of 0 to 1 about its middle, so 0.5 gives no shift.
        return 2 * noise - Vector3.One;
    }
}
