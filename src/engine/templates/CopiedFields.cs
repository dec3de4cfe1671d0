using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Engine;

/// <summary>
/// Which fields a copy takes over. A component gives its designer-set state: public and internal fields, properties
/// that can be set from outside (or are a visible list), and fields marked <see cref="StoredAttribute"/>. A plain
/// record held by one gives everything. A delegate field is wiring and is copied; an <c>event</c> never is.
/// </summary>
internal static class CopiedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopiedField[]> Known = [];

    public static CopiedField[] Of(Type type)
    {
        if (!Known.TryGetValue(type, out var fields))
        {
            var isComponent = type.IsSubclassOf(typeof(Component));
            Known[type] = fields =
            [
                .. AllFields(type)
                    .Where(field => !isComponent || (IsDesignerSet(field) && !IsRunTimeState(field)))
                    .Select(field => new CopiedField(field, IsRunTimeState(field))),
            ];
        }

        return fields;
    }

    public static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : AllFields(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsRunTimeState(FieldInfo field) =>
        field.IsDefined(typeof(TransientAttribute))
        || field.FieldType.IsDefined(typeof(TransientAttribute))
        || field.DeclaringType!.GetEvent(field.Name, Declared) is not null;

    private static bool IsDesignerSet(FieldInfo field)
    {
        if (field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly || field.IsDefined(typeof(StoredAttribute)))
            return true;
        if (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || !field.Name.EndsWith(">k__BackingField"))
            return false;

        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        var isList = field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>);
        return (property?.SetMethod ?? (isList ? property?.GetMethod : null))
            is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true };
    }
}

internal readonly record struct CopiedField(FieldInfo Info, bool IsCleared);
