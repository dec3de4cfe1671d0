/*
 * Drives the flight from the age since the last Fly, which runs at each enabling so that a reused
 * copy starts afresh. Fly draws the speed, the side it leans to, the sway phase and the balloon
 * colours; Update only reads them and moves the transform itself, with no physics body involved.
 */
namespace Parapet.Battle;

/// <summary>A soldier snatched up and back by balloons, who then rises straight, swaying.</summary>
public sealed class BalloonedEnemy : Behaviour
{
    private const float SwayTurn = 6.3f;

    internal Renderer rnd = null!;
    internal Renderer[] balloonRenderers = [];
    internal Colour[] possibleColors = [];
    internal float flyingSpeed = 10;
    internal float directionAngleVariance = 0.1f;
    internal Curve directionCurve = Ease.OutQuad;
    internal float directionStabilizationDuration = 2;
    internal Curve speedCurve = Ease.OutQuad;
    internal float speedStabilizationDuration = 1;
    internal float ascensionNoiseAmplitude = 1;
    internal float ascensionNoisePhaseMax = 0.5f;
    internal float ascensionNoisePeriod = 1;

    private float _targetSpeed;
    private Vector3 varDirection;
    private float flyStartTime;
    private float phase;

    public void Fly()
    {
        _targetSpeed = flyingSpeed * Dice.Looks.Range(0.9f, 1.1f);
        varDirection = Axes.Forward + directionAngleVariance * (Dice.Looks.Chance(0.5f) ? Axes.Left : Axes.Right);
        phase = Dice.Looks.Range(0, ascensionNoisePhaseMax);
        flyStartTime = Clock.Time;
        // Colours come last, so an empty palette skips only the painting and the flight is already
        // set up.
        if (possibleColors.Length == 0)
            return;
        foreach (var balloon in balloonRenderers)
            SetColor(balloon, Dice.Looks.Pick(possibleColors));
    }

    public void SetColor(Renderer renderer, Colour colour) => renderer.SetColour(MaterialProperty.Colour, colour);

    protected override void OnEnable() => Fly();

    // The two settling curves are read by age rather than tweened, which would be garbage at every kill.
    protected override void Update()
    {
        var age = Clock.Time - flyStartTime;
        // The sideways and backward part fades as the curve nears 1, leaving a pure climb.
        var direction = Axes.Up + varDirection * (1 - directionCurve.Evaluate(age / directionStabilizationDuration));
        // The factor runs from 2 down to 1 and is halved below: a target of 10 starts at 10 and
        // settles at 5.
        var speed = _targetSpeed * (2 - speedCurve.Evaluate(age / speedStabilizationDuration));
        // This is a sideways speed, not an offset, so it is scaled by the frame time with the
        // rest.
        var sway = MathF.Sin(phase + age * SwayTurn / ascensionNoisePeriod) * ascensionNoiseAmplitude;
        Transform.Position += (direction * (speed * 0.5f) + Axes.Right * sway) * Clock.Delta;
    }
}
