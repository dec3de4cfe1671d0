namespace Parapet.Battle;

/// <summary>
/// Bowls a ball at the nearest massive enemy, or more gently somewhere down the road. Nothing can hurt it.
/// </summary>
public sealed class CanonTowerAlly : Behaviour
{
    private const float UntargetedSpeedShare = 0.7f;

    /// <summary>The muzzle. Its tilt is the rise of every shot.</summary>
    internal Transform canon = null!;
    internal SceneObject cannonBallTemplate = null!;
    internal float velocity = 50;
    internal float restBetweenShot = 2;
    internal float angleSpread = 30;

    private Routine? fireRoutine;

    /// <summary>With the aim, a frame before the ball leaves.</summary>
    public event Action<Vector3>? OnFire;

    public void BeginBehaviour() => StartFireLoop();

    public void EndBehaviour() => StopFireLoop();

    public void Fire()
    {
        var (bearing, speed) = SearchBigTarget(out var target)
            ? (target!.Position - canon.Position, velocity)
            : (MathExtension.RandomVector3(canon.Forward, angleSpread, true), velocity * UntargetedSpeedShare);

        // The barrel's own direction, laid into the upright plane that holds the bearing.
        var across = Vector3.Cross(canon.Up, bearing).Normalised();
        var aim = canon.Forward - across * Vector3.Dot(canon.Forward, across);

        Run(CanonTowerFire(canon.Position, aim.Normalised(), speed, 0));
        OnFire?.Invoke(aim);
    }

    private bool SearchBigTarget(out Transform? target) =>
        (target = MassiveEnemy.SearchNearest(Transform.Position)) is not null;

    private void StartFireLoop()
    {
        StopFireLoop();
        fireRoutine = Run(FireLoop());
    }

    private void StopFireLoop()
    {
        fireRoutine?.Stop();
        fireRoutine = null;
    }

    private IEnumerator<Wait> FireLoop()
    {
        while (true)
        {
            Fire();
            yield return Wait.Seconds(restBetweenShot);
        }
    }

    private IEnumerator<Wait> CanonTowerFire(Vector3 position, Vector3 direction, float speed, float delay)
    {
        yield return Wait.Seconds(delay);
        PooledShot.Take(cannonBallTemplate, position, direction)?.Throw(direction, speed);
    }
}
