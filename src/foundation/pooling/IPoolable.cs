namespace KilnPooler;

/// <summary>Notices for the objects of an <see cref="ObjectPool{T}"/>.</summary>
public interface IPoolable
{
    void OnPoolCreate();

    void OnPoolGet();

    void OnPoolRelease();

    /// <summary>The cap was reached, and this object was handed out again while still in use.</summary>
    void OnPoolReuse();
}
