using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;

namespace Parapet.Desktop;

/// <summary>
/// Compiles the game's methods on a spare core while the title shows. Left to the runtime, each is compiled at its
/// first call, and the first shot of a battle alone makes some three hundred of those in one frame.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Roughly in the order that a launch needs them.</summary>
    private static readonly string[] Assemblies =
    [
        "Parapet.Engine", "Parapet.Content", "Parapet.Game", "Parapet.Foundation", "Parapet", "Jitter2",
    ];

    /// <summary>Nothing is run, static constructors included, so the game is the same with it and without.</summary>
    /// <returns>Done once every method has been compiled.</returns>
    public static Task Start()
    {
        var done = new TaskCompletionSource();
        new Thread(() => CompileAll(done)) { Name = nameof(Precompiler), IsBackground = true }.Start();
        return done.Task;
    }

    private static void CompileAll(TaskCompletionSource done)
    {
        var methods = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            // A virtual method is passed over until it has been given an entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        done.SetResult();
    }
}
