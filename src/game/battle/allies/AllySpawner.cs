namespace Parapet.Battle;

/// <summary>Places the units of one ally kind and sends them to fight.</summary>
public sealed class AllySpawner : Spawner<Ally>
{
    internal Vector3 _offset;

    private bool? _lastOrder;

    public void SetSpawnedActive(bool value)
    {
        _lastOrder = value;
        foreach (var ally in SpawnedEntities)
            ally.SetActive(value);
    }

    protected override Vector3 GetOffset() => _offset;

    /// <summary>A quick player gives the order while the last chunks are still being placed.</summary>
    protected override void AfterSpawn()
    {
        if (_lastOrder is { } order)
            SetSpawnedActive(order);
    }
}
