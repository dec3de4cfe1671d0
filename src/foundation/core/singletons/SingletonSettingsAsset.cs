using System.Reflection;

namespace VantorTools.Core.DesignPatterns;

/// <summary>Names the resource that a <see cref="SingletonSettingsAsset"/> class is loaded from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonSettingsAssetAttribute(string filename) : Attribute
{
    public string Filename => filename;
}

/// <summary>Settings that are loaded before the first scene and published as their class's instance.</summary>
public abstract class SingletonSettingsAsset : SettingsAsset
{
    public const string RESOURCES_FOLDER = "_Game/Resources/";

    /// <summary>Loads every asset of this kind. Call it once, at launch, when the resources are defined.</summary>
    public static void OnBeforeSceneLoad()
    {
        foreach (var type in SingletonTypes.DerivedFrom<SingletonSettingsAsset>())
        {
            if (type.GetCustomAttribute<SingletonSettingsAssetAttribute>() is { } source)
                Resources.Load<SingletonSettingsAsset>(source.Filename)?.Initialize();
        }
    }

    public abstract void Initialize();
}

/// <inheritdoc/>
public abstract class SingletonSettingsAsset<T> : SingletonSettingsAsset where T : SingletonSettingsAsset<T>
{
    /// <summary><see cref="instance"/>, for the callers that count on the resource.</summary>
    public static T Instance => instance!;

    /// <summary>None when the resource is missing.</summary>
    public static T? instance { get; private set; }

    public override void Initialize() => instance = (T)this;
}
