using System.Reflection;
using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace VantorTools.Core.DesignPatterns;

/// <summary>A manager with one live instance, found or made as its <see cref="SingletonAttribute"/> says.</summary>
[ScriptExecutionOrder(-1000)]
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static readonly SingletonAttribute Policy = typeof(T).GetCustomAttribute<SingletonAttribute>() ?? new();

    private static T? _instance;
    private static bool onApplicationQuit;

    /// <summary><see cref="instance"/>, for the callers that run only while it is there.</summary>
    public static T Instance => instance!;

    /// <summary>None when there is none in the loaded scenes and none may be made, or the app is quitting.</summary>
    public static T? instance
    {
        get
        {
            if (!_instance.Exists())
                Establish(candidate: null, target: null, force: false);
            return Current;
        }
    }

    /// <summary>
    /// The instance if it is already known. Unlike <see cref="instance"/> this never searches or makes.
    /// </summary>
    public static T? Current => _instance.Exists() ? _instance : null;

    /// <summary>False on a duplicate, which is on its way out and should not start work.</summary>
    protected bool IsInstance => _instance == this;

    /// <summary>Makes sure of an instance whatever the policy: the given one, or a new one on the target.</summary>
    public static void Instantiate(T? instance, SceneObject? target) => Establish(instance, target, force: true);

    protected virtual void OnInstantiate() { }

    protected virtual void OnUninstantiate() { }

    protected override void Wake() => Establish((T)this, target: null, force: false);

    protected override void OnDestroy()
    {
        if (!IsInstance)
            return;
        OnUninstantiate();
        _instance = null;
    }

    protected override void OnAppQuit() => onApplicationQuit = true;

    private static void Establish(T? candidate, SceneObject? target, bool force)
    {
        if (onApplicationQuit)
            return;

        if (Current is { } live)
        {
            if (candidate == live)
                return;
            if (Policy.MultipleInstance == MultipleInstanceMode.Ignore)
            {
                Remove(candidate);
                return;
            }

            Remove(live);
            _instance = candidate;
        }
        else
        {
            _instance = candidate ?? Scenes.Find<T>();
        }

        if (_instance is null && (force || Policy.AutoCreate == AutoCreateMode.Enable))
            _instance = (T)SingletonTypes.Create(typeof(T), target);
        if (Policy.DontDestroyOnLoad == DontDestroyOnLoadMode.Enable)
            Current?.SceneObject.KeepAcrossScenes();
    }

    private static void Remove(T? unwanted)
    {
        if (Policy.Destroy == DestroyMode.SceneObject)
            unwanted?.SceneObject.Destroy();
        else
            unwanted?.DestroyComponent();
    }
}
