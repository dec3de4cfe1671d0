namespace Parapet.Battle;

/// <summary>A figure that rises from a hit and fades.</summary>
public sealed class HitDamageNumber : Behaviour
{
    private const float DriftPerFrame = 0.2f;

    internal WorldLabel text = null!;

    /// <summary>X and Y are the range of damage, width and height the range of scale that it maps to.</summary>
    internal Rect damageToScaleRemapper = new(0, 1, 1, 1);
    internal Transform damageScaler = null!;
    internal float totalLifeTime = 0.5f;
    internal float upSpeed = 1;
    internal Gradient gradient = Gradient.Even(Colour.White);
    internal Curve scaleCurve = Curve.Constant(1);

    private float baseScale;
    private Vector3 direction;
    private float lifeTimer;
    private float distanceScaleFactor = 1;
    private float _lerp;
    private int? _shownValue;

    public void SetValue(int value)
    {
        // A weapon deals the same figure over and over, so the text is seldom built anew.
        if (value != _shownValue)
            (text.Text, _shownValue) = (value.ToString(), value);
        damageScaler.LocalScale = new Vector3(MathExtension.Remap(value, damageToScaleRemapper));
    }

    public void SetDirection(Vector3 dir) => direction = dir;

    public void SetDistanceScaleFactor(float value) => distanceScaleFactor = value;

    protected override void Wake() => baseScale = Transform.LocalScale.X;

    protected override void OnEnable() => lifeTimer = 0;

    protected override void OnDisable() => Transform.LocalScale = Vector3.Zero;

    protected override void Update()
    {
        lifeTimer += Clock.Delta;
        _lerp = Maths.Clamp01(lifeTimer / totalLifeTime);
        text.Colour = gradient.Evaluate(_lerp);
        Transform.LocalScale = new Vector3(baseScale * scaleCurve.Evaluate(_lerp) * distanceScaleFactor);
        if (Clock.Delta > 0)
            Transform.Position += direction * (upSpeed * Clock.Delta) + Transform.Forward * (_lerp * DriftPerFrame);
        if (lifeTimer > totalLifeTime)
            SceneObject.SetActive(false);
    }
}
