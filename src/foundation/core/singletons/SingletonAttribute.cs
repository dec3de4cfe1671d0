namespace VantorTools.Core.DesignPatterns;

/// <summary>How a <see cref="Singleton{T}"/> comes and goes. A class without it gets the defaults given here.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(
    SingletonAttribute.DontDestroyOnLoadMode dontDestroyOnLoad = SingletonAttribute.DontDestroyOnLoadMode.Enable,
    SingletonAttribute.MultipleInstanceMode multipleInstance = SingletonAttribute.MultipleInstanceMode.Ignore,
    SingletonAttribute.AutoCreateMode autoCreate = SingletonAttribute.AutoCreateMode.Enable,
    SingletonAttribute.DestroyMode destroy = SingletonAttribute.DestroyMode.Component) : Attribute
{
    public enum DontDestroyOnLoadMode
    {
        Enable,
        Disable,
    }

    public enum MultipleInstanceMode
    {
        Replace,
        Ignore,
    }

    public enum AutoCreateMode
    {
        Enable,
        Disable,
    }

    public enum DestroyMode
    {
        Component,
        SceneObject,
    }

    /// <summary>Whether the instance outlives the scene it came with.</summary>
    public DontDestroyOnLoadMode DontDestroyOnLoad => dontDestroyOnLoad;

    /// <summary>What becomes of a second instance.</summary>
    public MultipleInstanceMode MultipleInstance => multipleInstance;

    /// <summary>Whether asking for a missing instance makes one.</summary>
    public AutoCreateMode AutoCreate => autoCreate;

    /// <summary>How much goes with an instance that is removed.</summary>
    public DestroyMode Destroy => destroy;
}
