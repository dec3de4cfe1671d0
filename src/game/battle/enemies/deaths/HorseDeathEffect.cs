/*
 * On the rider's Died event, asks KillFeedbacks for a horse ragdoll at this spot, which appears
 * only by the chance set there.
 */
namespace Parapet.Battle;

/// <summary>Leaves the horse behind when its rider dies.</summary>
public sealed class HorseDeathEffect : Behaviour
{
    private Enemy _enemy = null!;

    protected override void Wake()
    {
        _enemy = Get<Enemy>();
        _enemy.Died += Die;
    }

    protected override void OnDestroy() => _enemy.Died -= Die;

    private void Die() => KillFeedbacks.Instance?.CreateHorseEnemyRagdoll(Transform.Position, false);
}
