namespace KilnPooler;

/// <summary>Notices for the components of a pooled template. They go to the template, not to its copies.</summary>
public interface ISceneObjectPoolable
{
    void OnObjectCreated();

    /// <summary>The cap was reached, and a copy that is still in use was handed out again.</summary>
    void OnObjectReused();
}
