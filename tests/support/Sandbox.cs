using System.Reflection;
using System.Runtime.Loader;

namespace Parapet.Testing;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies, and so of its statics: as good as a new process, and many
/// can run side by side. The lambda may capture plain values (numbers, texts, enumerations) and nothing else; a result
/// must be of a type from the standard library.
/// </summary>
public static class Sandbox
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action scenario) => Invoke(scenario);

    public static T Run<T>(Func<T> scenario) => (T)Invoke(scenario)!;

    private static object? Invoke(Delegate scenario)
    {
        var context = new FreshContext();
        try
        {
            var method = (MethodInfo)context.ModuleOf(scenario.Method.Module)
                .ResolveMethod(scenario.Method.MetadataToken)!;
            var target = scenario.Target is null ? null : CarryOver(scenario.Target, method.DeclaringType!);
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Rebuilds a closure from the other side's types, with the plain values that it holds.</summary>
    private static object CarryOver(object closure, Type twinType)
    {
        var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twinType);
        foreach (var field in twinType.GetFields(Members))
        {
            var value = closure.GetType().GetField(field.Name, Members)!.GetValue(closure);
            if (value is Enum)
                field.SetValue(
                    twin, Enum.ToObject(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType, value));
            else if (value is not Delegate && field.FieldType.IsInstanceOfType(value))
                field.SetValue(twin, value);
            else if (value is not null && field.FieldType.Name.StartsWith("<>c__"))
                field.SetValue(twin, CarryOver(value, field.FieldType));
        }

        return twin;
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        public Module ModuleOf(Module original) => LoadFromAssemblyName(original.Assembly.GetName()).ManifestModule;

        /// <summary>The physics library keeps pools in statics, which runs side by side must not share.</summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Parapet") || name.Name == "Jitter2"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
