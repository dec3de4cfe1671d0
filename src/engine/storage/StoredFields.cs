using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Engine;

/// <summary>Which fields of a record are stored, and the shapes that they can have.</summary>
internal static class StoredFields
{
    private static readonly Dictionary<Type, FieldInfo[]> Known = [];

    /// <summary>Public fields and those marked as stored, base class first, in the order they are declared.</summary>
    public static FieldInfo[] Of(Type type)
    {
        if (!Known.TryGetValue(type, out var fields))
            Known[type] = fields = [.. CopiedFields.AllFields(type).Where(IsStored)];
        return fields;
    }

    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    public static object Blank(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
        && !field.IsDefined(typeof(TransientAttribute))
        && CanHold(field.FieldType);

    private static bool CanHold(Type type)
    {
        // A character or a pointer-sized number is no JSON number, and writing one would throw in the middle of a save.
        if (type == typeof(char) || type == typeof(nint) || type == typeof(nuint))
            return false;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            return true;
        if (ElementOf(type) is { } element)
            return CanHold(element);

        var isLibraryType = type.Namespace is "System" || type.Namespace?.StartsWith("System.Collections") == true;
        return !isLibraryType && !type.IsAbstract && type != typeof(SceneObject)
            && !type.IsAssignableTo(typeof(Delegate))
            && !type.IsAssignableTo(typeof(Component))
            && !type.IsAssignableTo(typeof(Asset))
            && !type.IsDefined(typeof(TransientAttribute));
    }
}
