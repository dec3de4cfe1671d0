namespace VantorTools.Core.DesignPatterns;

/// <summary>A component that exists from before the first scene to the end of the app.</summary>
public abstract class SingletonAutoInitialize : Behaviour
{
    /// <summary>Makes one of every concrete class of this kind. Call it once, at launch.</summary>
    public static void OnBeforeSceneLoad()
    {
        foreach (var type in SingletonTypes.DerivedFrom<SingletonAutoInitialize>())
            SingletonTypes.Create(type).SceneObject.KeepAcrossScenes();
    }
}

/// <inheritdoc/>
[ScriptExecutionOrder(-1100)]
public abstract class SingletonAutoInitialize<T> : SingletonAutoInitialize where T : SingletonAutoInitialize<T>
{
    private static T? _instance;

    /// <summary><see cref="instance"/>, for the callers that run after launch.</summary>
    public static T Instance => _instance!;

    public static T? instance => _instance;

    protected override void Wake() => _instance = (T)this;
}
