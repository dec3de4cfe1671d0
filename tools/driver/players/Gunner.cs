namespace Parapet.Driver;

/// <summary>Aims and fires by dragging, with a person's lag, wobble and turning speed.</summary>
public sealed class Gunner(Playthrough game, Dice dice)
{
    /// <summary>What is seen in one glance is acted on during the next.</summary>
    private const float LagSeconds = 0.25f;

    private const float WobbleDegrees = 1.2f;
    private const float MostDegreesPerSecond = 70;
    private const float CorrectionPerFrame = 0.18f;
    private const float GoodEnoughDegrees = 1.5f;
    private const float LongestAimSeconds = 1;
    private const float CentimetresPerInch = 2.54f;

    private static readonly Rect ThumbRoom = new(0.05f, 0.25f, 0.9f, 0.5f);

    private Vector3? _noticed;
    private Vector2 _wobble;
    private float _pressedAt;

    /// <summary>Whether it changes to a loaded weapon while the one in hand reloads.</summary>
    public bool SwitchesWeapons { get; init; } = true;

    /// <summary>Something that it would rather shoot at than the crowd, while there is one.</summary>
    public Func<Vector3?>? Distraction { get; init; }

    private static GamePlayerHandler Rig => GamePlayerHandler.Instance;

    private static Weapon InHand => Rig.playerWeapon.GetWeapon(Rig.playerWeapon.currentWeaponType)!;

    /// <summary>Plays on for about a quarter of a second, or until the fight stops.</summary>
    public void Fight()
    {
        (var target, _noticed) = (_noticed, Distraction?.Invoke() ?? Threats.Worst(secondsAhead: 2 * LagSeconds));
        _wobble = Vector2.Lerp(_wobble, dice.InCircle() * WobbleDegrees, 0.6f);
        if (SwitchesWeapons && InHand.magazineCount <= 0 && LoadedSlot() is { } slot)
        {
            game.Hand.Release();
            game.RunFor(LagSeconds);
            game.Hand.Tap(slot);
            return;
        }

        var isOnTarget = false;
        for (var until = game.Seconds + LagSeconds; game.Seconds < until && View.IsFighting; game.Step())
            isOnTarget = target is { } point && TurnTowards(point);

        if (!View.IsFighting || target is null || (!InHand.useContinuousShootingMode && ShouldLetFly(isOnTarget)))
            game.Hand.Release();
    }

    /// <summary>Keeps the sight on a point for a while, and leaves the finger down.</summary>
    public void Follow(Func<Vector3> target, float seconds)
    {
        for (var until = game.Seconds + seconds; game.Seconds < until && View.IsFighting; game.Step())
            TurnTowards(target());
    }

    /// <summary>Yaw and pitch of a direction, right and up being positive as they are for the finger.</summary>
    private static Vector2 Bearing(Vector3 direction) => Vector2.RadiansToDegrees(new Vector2(
        MathF.Atan2(direction.X, direction.Z), MathF.Asin(direction.Normalised().Y)));

    /// <summary>The marker of a thrown weapon, or else the crosshair.</summary>
    private static Vector3 Sight(Weapon weapon)
    {
        if (weapon.Find<WeaponTrajectory>() is not { } preview)
            return weapon.aimer!.GetAimPoint();
        preview.trajectory.GetTrajectoryInfo(out _, out var landing, out _);
        return landing;
    }

    /// <summary>
    /// In turn, or the quick reloads at the head of the bar would keep the others out of every fight.
    /// </summary>
    private static Vector2? LoadedSlot() => View.Find(Rig.playerWeapon.GetAvailableWeaponTypeList()
        .Where(type => Rig.playerWeapon.GetWeapon(type)!.magazineCount > 0)
        .OrderBy(type => (type < InHand.Type, type))
        .Select(
            type => Sought.Calling<WeaponChoiceSlot>(nameof(WeaponChoiceSlot.OnClick), at => at.weaponType == type)));

    private bool ShouldLetFly(bool isOnTarget) =>
        InHand.magazineCount > 0 && (isOnTarget || game.Seconds - _pressedAt > LongestAimSeconds);

    /// <returns>Whether the aim is near enough to fire.</returns>
    private bool TurnTowards(Vector3 target)
    {
        var room = Rect.Between(Hand.At(ThumbRoom.X, ThumbRoom.Y), Hand.At(ThumbRoom.Max.X, ThumbRoom.Max.Y));
        if (!game.Hand.IsDown || !room.Contains(game.Hand.Position))
        {
            game.Hand.Press(room.Centre);
            _pressedAt = game.Seconds;
            return false;
        }

        var eye = InHand.aimer!.Transform.Position;
        var error = Bearing(target - eye) + _wobble - Bearing(Sight(InHand) - eye);
        var turn = (error * CorrectionPerFrame).ClampLength(MostDegreesPerSecond * Clock.FrameSeconds);
        var aim = Rig.controlInput.fpsController;
        var centimetres = turn / (new Vector2(aim.xSensitivity, aim.ySensitivity) * Clock.FrameSeconds);
        game.Hand.MoveTo(game.Hand.Position + centimetres * Screen.Dpi / CentimetresPerInch);
        return error.Length() < GoodEnoughDegrees;
    }
}
