namespace VantorTools.Core.DesignPatterns;

/// <summary>Finds and makes the singletons that come up by themselves.</summary>
internal static class SingletonTypes
{
    private const string OwnNamespaces = nameof(Parapet) + ".";

    public static IEnumerable<Type> DerivedFrom<TBase>() => LoadedCode.Types.Where(type =>
        type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(TBase)));

    /// <summary>Without a target the component gets an object named after its class.</summary>
    public static Component Create(Type type, SceneObject? target = null)
    {
        var name = type.FullName!.StartsWith(OwnNamespaces, StringComparison.Ordinal) ? type.Name : type.FullName;
        return (target ?? SceneObject.Spawn(name)).Add((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }
}
