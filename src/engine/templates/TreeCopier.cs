/*
 * Copies a tree in two passes over one instance's state. CopyShape creates a bare twin for each
 * object and component and enters it in _copies; only then does CopyFields fill the components,
 * because a field may refer to a part that comes later in the tree. Translate decides for each
 * value whether it is shared, replaced by its twin or copied, and it recurses through arrays,
 * tables, records and delegates.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Engine;

/// <summary>Makes one copy of a tree: first the bare objects, then their state with references translated.</summary>
internal sealed class TreeCopier
{
    private static readonly Func<object, object> ShallowClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private static readonly Dictionary<Type, bool> SharedTypes = [];

    /// <summary>
    /// Keyed by identity: two equal records stay two, and one record held by two fields stays one
    /// in the copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];
    private readonly bool _isTemplate;

    private TreeCopier(SceneObject root) => _isTemplate = root.Scene is null;

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new TreeCopier(root);
        var copy = copier.CopyShape(root, null);
        foreach (var (original, component) in copier._components)
            copier.CopyFields(original, component);
        return copy;
    }

    private static Component Blank(Component original) =>
        (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private static bool IsShared(Type type)
    {
        if (!SharedTypes.TryGetValue(type, out var shared))
        {
            // A struct is shared if all its fields are, as with a struct of floats. The primitive
            // test comes first because an int has a field of type int, so the recursion would not
            // end.
            SharedTypes[type] = shared = type.IsValueType
                ? type.IsPrimitive || CopiedFields.AllFields(type).All(field => IsShared(field.FieldType))
                : type == typeof(string) || type.IsAssignableTo(typeof(Asset))
                    || type.IsAssignableTo(typeof(MemberInfo));
        }

        return shared;
    }

    /// <summary>
    /// Searches closures, which are known by their attribute; the depth limit ends the search where
    /// closures refer to each other.
    /// </summary>
    private static bool CapturesTreePart(object? target, int depth = 0) => target switch
    {
        Component or SceneObject => true,
        Delegate inner => CapturesTreePart(inner.Target, depth + 1),
        not null when depth < 8 && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) =>
            CopiedFields.AllFields(target.GetType()).Any(field => CapturesTreePart(field.GetValue(target), depth + 1)),
        _ => false,
    };

    private SceneObject CopyShape(SceneObject original, Transform? parent)
    {
        var copy =
            new SceneObject(original.Name, Blank(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        copy.IsStatic = original.IsStatic;
        copy.SetActive(original.IsActive);
        copy.Transform.JoinParent(parent);
        _copies[original] = copy;

        foreach (var component in original.Components)
        {
            // The new object already has its transform. Components must keep their order, because
            // Template.Counterpart finds a twin by index.
            var twin = component == original.Transform ? copy.Transform : copy.Add(Blank(component));
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        // IsCleared is true only for records, whose shallow clone brought run-time state along.
        // Null also resets a value-type field to its default.
        foreach (var (field, isCleared) in CopiedFields.Of(original.GetType()))
            field.SetValue(copy, isCleared ? null : Translate(field.GetValue(original)));
    }

    private object? Translate(object? value)
    {
        if (value is null || IsShared(value.GetType()))
            return value;
        // Must precede the switch, which keeps components and objects as they are: only those
        // outside the tree may get that far.
        if (_copies.TryGetValue(value, out var known))
            return known;

        // A List goes to CopyRecord, where its inner array is copied like any other field.
        return value switch
        {
            Component or SceneObject or Scene => value,
            Delegate wiring => Rewire(wiring),
            Array array => CopyArray(array),
            IDictionary table => CopyTable(table),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (!IsShared(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < original.Length; i++)
                copy.SetValue(Translate(original.GetValue(i)), i);
        }

        return copy;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        // Refilled rather than cloned, because translated keys may hash differently. The type
        // needs a parameterless constructor.
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy[Translate(entry.Key)!] = Translate(entry.Value);
        return copy;
    }

    private object CopyRecord(object original)
    {
        // Entered before the fields are copied, so that a record which leads back to itself finds
        // this copy instead of recursing without end.
        var copy = _copies[original] = ShallowClone(original);
        CopyFields(original, copy);
        return copy;
    }

    private Delegate? Rewire(Delegate wiring)
    {
        Delegate? rewired = null;
        // Combining with null changes nothing, so a dropped call leaves the others in order; if
        // all are dropped, the result is null.
        foreach (var call in Delegate.EnumerateInvocationList(wiring))
            rewired = Delegate.Combine(rewired, RewireOne(call));
        return rewired;
    }

    private Delegate? RewireOne(Delegate call)
    {
        if (call.Target is { } target && _copies.TryGetValue(target, out var twin))
            return Delegate.CreateDelegate(call.GetType(), twin, call.Method);
        // Static methods, components outside the tree and lambdas that capture, say, only a number
        // are kept. Components are tested first because CapturesTreePart is true for them too.
        if (call.Target is Component or SceneObject || !CapturesTreePart(call.Target))
            return call;

        // On a live object such a lambda is a listener that came at run time, and stays with the original.
        return _isTemplate
            ? throw new InvalidOperationException(
                $"{call.Method.Name} is a lambda that captures a part of a template, so every copy would call the "
                + "template. Wire a method of the component instead.")
            : null;
    }
}
