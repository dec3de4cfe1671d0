using System.Reflection;

namespace Parapet.Engine;

/// <summary>What the frame loop needs to know of a component class, found once by reflection.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private ComponentTraits(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        HasStart = Overrides(type, "Start");
        Phases = [.. Enum.GetValues<FramePhase>().Where(phase => Overrides(type, phase.ToString()))];
    }

    public int Order { get; }

    public bool HasStart { get; }

    public FramePhase[] Phases { get; }

    public static ComponentTraits Of(Type type)
    {
        if (!Known.TryGetValue(type, out var traits))
            Known[type] = traits = new ComponentTraits(type);
        return traits;
    }

    /// <summary>An insertion sort: stable, free of allocation, and one pass when nearly everyone has order 0.</summary>
    public static void SortByOrder<T>(List<T> components) where T : Component
    {
        for (var i = 1; i < components.Count; i++)
        {
            var moving = components[i];
            var slot = i;
            for (; slot > 0 && components[slot - 1].Traits.Order > moving.Traits.Order; slot--)
                components[slot] = components[slot - 1];
            components[slot] = moving;
        }
    }

    private static bool Overrides(Type type, string callback) =>
        type.IsSubclassOf(typeof(Behaviour))
        && type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);
}
