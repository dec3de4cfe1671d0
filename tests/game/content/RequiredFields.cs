/*
 * Walks an object graph by reflection and gathers the fields that are declared non-nullable but
 * hold null. Check takes parts off a stack, PartsOf lists what each part refers to and adds empty
 * fields to Unset, and IsRequired decides which fields count. The visited set and Unset build up
 * over calls to Check on one instance, while Reaches uses a fresh walker so that earlier walks
 * can't affect its answer.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Game.Tests;

/// <summary>Follows every reference from a piece of content and notes the designer-set fields left empty.</summary>
internal sealed class RequiredFields
{
    /// <summary>
    /// GetFields doesn't return the private fields of base classes, so PartsOf climbs the
    /// hierarchy; DeclaredOnly keeps inherited fields from turning up twice on the way.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compared by reference, so two distinct objects that count as equal are both walked.
    /// </summary>
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);

    /// <summary>As "class.field".</summary>
    public SortedSet<string> Unset { get; } = [];

    /// <summary>Whether the references from there lead to something of that class.</summary>
    public static bool Reaches<T>(object? root)
    {
        var walk = new RequiredFields();
        walk.Check(root);
        return walk._visited.OfType<T>().Any();
    }

    public void Check(object? root)
    {
        Stack<object?> waiting = new([root]);
        while (waiting.TryPop(out var part))
        {
            // Add returns false for a part seen before, which ends the walk on circular
            // references.
            if (part is not (null or string or Mesh) && _visited.Add(part))
            {
                foreach (var next in PartsOf(part))
                    waiting.Push(next);
            }
        }
    }

    /// <summary>
    /// False for null and for library types, which ends the climb through base classes in PartsOf.
    /// </summary>
    private static bool IsOurs(Type? type) => type?.Assembly.GetName().Name!.StartsWith("Parapet") == true;

    private IEnumerable<object?> PartsOf(object part)
    {
        if (part is IEnumerable<object> items)
            return items;
        // Entries of a generic dictionary are structs, so the case above doesn't match it. Its
        // values are followed, its keys are not.
        if (part is IDictionary table)
            return table.Values.Cast<object>();

        List<object?> parts = [];
        for (var type = part.GetType(); IsOurs(type); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
            {
                parts.Add(field.GetValue(part));
                // Named after the run-time class, even when a base class declares the field; the
                // set folds repeats into one line.
                if (parts[^1] is null && IsRequired(field))
                    Unset.Add($"{part.GetType().Name}.{field.Name}");
            }
        }

        return parts;
    }

    /// <summary>
    /// Private and protected fields may stay empty, as may those marked nullable and the backing
    /// fields of automatic properties.
    /// </summary>
    private bool IsRequired(FieldInfo field) =>
        (field.IsPublic || field.IsAssembly)
        && !field.IsDefined(typeof(CompilerGeneratedAttribute))
        && _nullability.Create(field).ReadState == NullabilityState.NotNull;
}
