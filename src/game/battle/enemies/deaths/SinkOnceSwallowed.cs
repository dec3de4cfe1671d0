namespace Parapet.Battle;

/// <summary>A giant that a black hole has felled lies a moment at its rim, and then drops through the ground.</summary>
public sealed class SinkOnceSwallowed : Behaviour
{
    private const float CollapseSeconds = 0.45f;

    internal RagdollControl ragdollControl = null!;

    private Enemy _enemy = null!;

    protected override void Wake()
    {
        _enemy = Get<Enemy>();
        _enemy.Hp.MinReached += OnDeath;
    }

    protected override void OnDestroy() => _enemy.Hp.MinReached -= OnDeath;

    private void OnDeath()
    {
        if (IsRunning && _enemy.Hp.LastDamage!.Type == Damage.DamageType.BlackHole)
            Run(Sink());
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(CollapseSeconds);
        ragdollControl.SetRagdollActive(true, forceTrigger: true);
    }
}
