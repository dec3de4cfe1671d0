namespace Parapet.Battle;

/// <summary>Shows where the weapon on its object would throw, for as long as that weapon is in hand.</summary>
public sealed class WeaponTrajectory : Behaviour
{
    internal Trajectory trajectory = null!;
    internal TrajectoryDisplay display = null!;
    internal int refreshRate = 30;

    private Weapon weapon = null!;
    private Wait _loopWait;

    /// <summary>A flat launch at the weapon's speed, until the first refresh takes up the aim.</summary>
    public void CreateTrajectory() => trajectory.Setup(0, weapon.Velocity, trajectory.Step);

    public void Begin()
    {
        StopAllRoutines();
        Run(Refresh());
    }

    /// <summary>The last preview stays as it was drawn.</summary>
    public void End() => StopAllRoutines();

    protected override void Wake()
    {
        weapon = Get<Weapon>();
        CreateTrajectory();
        weapon.OnShow += Begin;
        weapon.OnHide += End;
        _loopWait = Wait.Seconds(1f / refreshRate);
    }

    protected override void OnDestroy()
    {
        weapon.OnShow -= Begin;
        weapon.OnHide -= End;
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            FollowAim();
            display.UpdateDisplay();
            yield return _loopWait;
        }
    }

    /// <summary>
    /// A trajectory falls along its own down axis, so it must stay upright and take the pitch as its angle.
    /// </summary>
    private void FollowAim()
    {
        var aim = weapon.AimDirection;
        trajectory.Transform.Place(weapon.BarrelOrigin.Position, Rotations.Look(aim with { Y = 0 }));
        trajectory.Angle = float.RadiansToDegrees(MathF.Asin(Math.Clamp(aim.Y, -1, 1)));
    }
}
