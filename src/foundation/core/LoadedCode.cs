using System.Reflection;
using System.Runtime.Loader;

namespace Parapet.Foundation;

/// <summary>
/// The code that stands on this layer, for the scans that look for classes by base or attribute. Several games may run
/// side by side in one process, so only this game's own load context is seen.
/// </summary>
public static class LoadedCode
{
    private static readonly Assembly Foundation = typeof(LoadedCode).Assembly;

    public static IEnumerable<Type> Types => AssemblyLoadContext.GetLoadContext(Foundation)!.Assemblies
        .Where(StandsOnFoundation)
        .ToList()
        .SelectMany(assembly => assembly.GetTypes());

    private static bool StandsOnFoundation(Assembly assembly)
    {
        var name = assembly.FullName ?? "";
        if (name.StartsWith("System", StringComparison.Ordinal)
            || name.StartsWith("mscorlib", StringComparison.Ordinal))
            return false;
        return assembly == Foundation
            || assembly.GetReferencedAssemblies().Any(reference => reference.FullName == Foundation.FullName);
    }
}
