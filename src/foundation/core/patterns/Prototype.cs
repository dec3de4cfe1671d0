namespace VantorTools.Core.DesignPatterns;

/// <summary>A live object that hides itself and serves as the model, and the pool, of its clones.</summary>
public abstract class Prototype<T> : Behaviour where T : Prototype<T>
{
    private readonly List<T> poolClones = [];
    private T? clonedFrom;

    public T Original => clonedFrom?.Original ?? (T)this;

    public bool IsOriginal => clonedFrom is null;

    /// <inheritdoc cref="Original"/>
    public T original => Original;

    /// <inheritdoc cref="IsOriginal"/>
    public bool isOriginal => IsOriginal;

    /// <summary>An active sibling: the clone returned last, or a new one placed as this object is.</summary>
    public T Clone()
    {
        T clone;
        if (poolClones is [.., var idle])
        {
            poolClones.RemoveAt(poolClones.Count - 1);
            clone = idle;
        }
        else
        {
            clone = ((T)this).Instantiate(Transform.Parent);
            clone.clonedFrom = (T)this;
        }

        clone.SceneObject.SetActive(true);
        clone.OnClone();
        return clone;
    }

    /// <summary>Gives a clone back to its original.</summary>
    public void Unclone()
    {
        if (IsOriginal || Original.poolClones.Contains(this))
            return;
        SceneObject.SetActive(false);
        OnUnclone();
        Original.poolClones.Add((T)this);
    }

    protected override void Start()
    {
        if (IsOriginal)
            SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => poolClones.ForEach(clone => clone.SceneObject.Destroy());

    protected abstract void OnClone();

    protected abstract void OnUnclone();
}
