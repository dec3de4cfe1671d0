namespace Parapet.Battle;

/// <summary>
/// A fixed ring of copies that belongs to one owner. Nothing tracks which are free: when the ring comes round, the
/// oldest is taken back whether or not it is still showing.
/// </summary>
public abstract class SimpleBasePooler<T> : Behaviour where T : Component
{
    internal SceneObject template = null!;
    internal bool _parentAtSceneRoot;
    internal int poolSize = 100;

    private readonly DeactivationQueue _waitToDestroy = new();
    private T[] instancePool = [];
    private int currentPoolIndex;
    private float _destroyDelay;

    public bool IsPrewarmed { get; private set; }

    /// <summary>
    /// Whether the copies are made on waking; otherwise the owner calls <see cref="ClearAndPrewarm"/>.
    /// </summary>
    protected virtual bool AutoPrewarm => true;

    /// <summary>The copy handed out last.</summary>
    protected T Current => instancePool[currentPoolIndex];

    public virtual void CreateInstance(Vector3 position)
    {
        var copy = RingStep.Next(instancePool, ref currentPoolIndex).SceneObject;
        _waitToDestroy.Remove(copy);
        RingStep.Restart(copy, position);
    }

    public virtual void CreateInstanceAndDestroy(Vector3 position)
    {
        CreateInstance(position);
        DestroyWithDelay(Current.SceneObject);
    }

    /// <summary>In game seconds, for later hand-outs. Without one a copy lasts a single frame.</summary>
    public void SetDestroyDelay(float delay) => _destroyDelay = delay;

    /// <summary>Deactivates the object after the delay, unless it has been handed out again by then.</summary>
    public void DestroyWithDelay(SceneObject obj) => _waitToDestroy.Add(obj, _destroyDelay);

    /// <summary>Replaces all copies; with no template given they are made from the present one.</summary>
    public void ClearAndPrewarm(SceneObject? newTemplate = null)
    {
        DestroyCopies();
        template = newTemplate ?? template;
        IsPrewarmed = true;
        instancePool = new T[poolSize];
        for (var i = 0; i < poolSize; i++)
            instancePool[i] = RingStep.IdleCopy(template, _parentAtSceneRoot ? null : Transform).Get<T>();
    }

    /// <summary>
    /// Fills the pool from a template unless it is filled from that one already, so that asking again for the same
    /// template leaves the copies that are out where they are: mines on the road, shells in the air.
    /// </summary>
    /// <param name="newTemplate">With none, the present one.</param>
    public void PrewarmFrom(SceneObject? newTemplate)
    {
        if (!IsPrewarmed || (newTemplate is not null && newTemplate != template))
            ClearAndPrewarm(newTemplate);
    }

    protected override void Wake()
    {
        if (AutoPrewarm)
            ClearAndPrewarm();
    }

    protected override void LateUpdate() => _waitToDestroy.DeactivateDue();

    protected override void OnDestroy() => DestroyCopies();

    private void DestroyCopies()
    {
        foreach (var copy in instancePool)
        {
            if (copy.Exists())
                copy.SceneObject.Destroy();
        }
    }
}
