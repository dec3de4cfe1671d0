using System.Reflection;

namespace VantorTools.MobileDebugger;

/// <summary>The components that have offered their tagged members to the debugger, and the last scan of them.</summary>
public static class MobileDebugger
{
    public static List<Behaviour> Monos { get; } = [];

    public static List<Minion> Minions { get; } = [];

    /// <summary>The mail account that log reports are sent from. It has no built-in value.</summary>
    public static string? Address { get; set; }

    /// <summary>That account's password, which is never logged, shown or stored.</summary>
    public static string? Password { get; set; }

    public static void Subscribe(Behaviour mono)
    {
        if (!Monos.Contains(mono))
            Monos.Add(mono);
    }

    public static void UnSubscribe(Behaviour mono) => Monos.Remove(mono);

    public static void Clear() => Monos.Clear();

    /// <summary>Finds tagged instance methods of any visibility, and tagged public instance fields.</summary>
    public static void Scan(IEnumerable<Behaviour> monos)
    {
        const BindingFlags visible = BindingFlags.Instance | BindingFlags.Public;

        Minions.Clear();
        foreach (var mono in monos)
        {
            foreach (var method in mono.GetType().GetMethods(visible | BindingFlags.NonPublic))
            {
                if (method.GetCustomAttribute<Command>(inherit: true) is { } tag)
                    Method(mono, method, tag);
            }

            foreach (var field in mono.GetType().GetFields(visible))
            {
                if (field.GetCustomAttribute<Command>() is { } tag)
                    Field(mono, field.Name, tag);
            }
        }
    }

    /// <summary>The component's record, which is added if it has none yet.</summary>
    public static Minion GetMinion(Behaviour mono)
    {
        var minion = Minions.Find(known => known.mono == mono);
        if (minion is null)
            Minions.Add(minion = new Minion(mono));
        return minion;
    }

    public static void Field(Behaviour mono, string field, Command attribute) =>
        GetMinion(mono).fields.Add(new FieldReference(field, attribute));

    public static void Method(Behaviour mono, MethodInfo info, Command attribute) =>
        GetMinion(mono).methods.Add(new MethodReference(info, attribute));

    /// <summary>Puts a field or a method in the debugger. Its one hint chooses the editor.</summary>
    [AttributeUsage(AttributeTargets.All)]
    public sealed class Command : Attribute
    {
        /// <summary>On a method a subtitle; on a field, the name of a method to call after each edit.</summary>
        public readonly string? description;

        public readonly int stepInt;
        public readonly (int Min, int Max) rangeInt;
        public readonly float stepFloat;
        public readonly (float Min, float Max) rangeFloat;
        public Action? action;

        private const float ShortestRangeSquared = 1e-10f;

        public Command(string description) => this.description = description;

        public Command(int step) => stepInt = step;

        public Command(int min, int max) => rangeInt = (min, max);

        public Command(float step) => stepFloat = step;

        public Command(float min, float max) => rangeFloat = (min, max);

        public bool HasIntRange => rangeInt != (0, 0);

        public bool HasFloatRange =>
            new Vector2(rangeFloat.Min, rangeFloat.Max).LengthSquared() >= ShortestRangeSquared;
    }

    /// <summary>The tagged members of one component.</summary>
    public sealed record Minion(Behaviour mono)
    {
        public List<FieldReference> fields { get; } = [];

        public List<MethodReference> methods { get; } = [];
    }

    public sealed record FieldReference(string field, Command attribute);

    public sealed record MethodReference(MethodInfo info, Command attribute);
}
