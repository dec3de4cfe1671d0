namespace Parapet.Battle;

/// <summary>The spark where a blow lands on an enemy.</summary>
public sealed class EnemyHitPooler : SingletonBasePooler<EnemyHitPooler>
{
    private (int Frame, Vector3 Position) _lastHit = (-1, default);

    /// <summary>
    /// Every victim of one splash reports its centre, where one spark looks the same as four hundred.
    /// </summary>
    public override void CreateInstance(Vector3 position)
    {
        if (_lastHit == (Clock.Frame, position))
            return;
        _lastHit = (Clock.Frame, position);
        base.CreateInstance(position);
    }
}
