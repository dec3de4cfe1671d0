using System.Reflection;

namespace VantorTools.Core.Extensions;

public static class ComponentX
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies the properties and fields that the class itself declares, not those it inherits.</summary>
    /// <returns>None when the two are not of the same class.</returns>
    public static T? CopyFieldsOf<T>(this Component component, T other) where T : Component
    {
        var type = component.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(Declared).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(component, property.GetValue(other));
            }
            catch (Exception error) when (error is TargetInvocationException or TargetParameterCountException
                or ArgumentException)
            {
                Log.Error("GetCopyOf error");
            }
        }

        foreach (var field in type.GetFields(Declared))
            field.SetValue(component, field.GetValue(other));
        return (T)component;
    }
}
