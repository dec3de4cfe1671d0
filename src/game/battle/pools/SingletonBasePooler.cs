using VantorTools.Core.DesignPatterns;
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Battle;

/// <summary>
/// The battle's one ring of copies of an effect. When the ring comes round the oldest copy is reused.
/// </summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public abstract class SingletonBasePooler<T> : Singleton<T> where T : SingletonBasePooler<T>, new()
{
    internal SceneObject template = null!;
    internal int poolSize = 100;

    private readonly DeactivationQueue _expiring = new();
    private SceneObject[] instancePool = [];
    private int currentPoolIndex;

    protected ReadOnlySpan<SceneObject> Copies => instancePool;

    /// <summary>The copy handed out last.</summary>
    protected SceneObject LastCopy => instancePool[currentPoolIndex];

    public virtual void CreateInstance(Vector3 position)
    {
        var copy = RingStep.Next(instancePool, ref currentPoolIndex);
        _expiring.Remove(copy);
        RingStep.Restart(copy, position);
    }

    /// <summary>With no delay the copy stays until the ring comes round.</summary>
    public virtual void CreateInstance(Vector3 position, float? destroyDelay)
    {
        CreateInstance(position);
        DestroyWithDelay(LastCopy, destroyDelay);
    }

    /// <summary>Deactivates the object after that much game time, if any is given.</summary>
    public void DestroyWithDelay(SceneObject obj, float? delay)
    {
        if (delay is { } seconds)
            _expiring.Add(obj, seconds);
    }

    protected override void Wake()
    {
        base.Wake();
        instancePool = new SceneObject[poolSize];
        for (var i = 0; i < poolSize; i++)
            instancePool[i] = RingStep.IdleCopy(template, Transform);
    }

    protected override void LateUpdate() => _expiring.DeactivateDue();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var copy in instancePool)
        {
            if (copy.Exists())
                copy.Destroy();
        }
    }
}
