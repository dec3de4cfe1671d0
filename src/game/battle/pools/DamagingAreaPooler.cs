namespace Parapet.Battle;

/// <summary>Patches of ground that hurt for a while.</summary>
public sealed class DamagingAreaPooler : SimpleBasePooler<DamagingArea>
{
    internal float _lifeTime;

    /// <summary>An area is round and lies flat, so the rotation is not applied.</summary>
    public DamagingArea CreateAreaInstance(Vector3 position, Quaternion rotation)
    {
        CreateInstanceAndDestroy(position);
        return Current;
    }

    protected override void Start() => SetDestroyDelay(_lifeTime);
}
