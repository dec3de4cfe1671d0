/*
 * Calls one tagged method when its button is pressed, with arguments that can be edited. Load
 * gives each parameter a first value and, where a plain editor suits that value, an editor linked
 * to it. Each edit stores its result in _parametorObjects, which Execute passes to the method.
 */
using System.Reflection;

namespace VantorTools.MobileDebugger;

/// <summary>A button that calls a method, with an editor for each argument.</summary>
public sealed class MethodAgent : Agent
{
    internal Button ExecuteButton = null!;

    /// <summary>
    /// One slot for each parameter, at the parameter's own position.
    /// </summary>
    private object?[] _parametorObjects = [];
    private string _description = "";

    public void Load(MethodInfo method, Behaviour component, MobileDebugger.Command tag)
    {
        (Target, Field, _description) = (component, method.Name, tag.description ?? "");
        _parametorObjects = Array.ConvertAll(method.GetParameters(), FirstValue);
        foreach (var parameter in method.GetParameters())
            AddEditor(parameter);

        // Moves the button behind the argument editors that were just added.
        ExecuteButton.Transform.SiblingIndex = int.MaxValue;
        ExecuteButton.OnClick += () => Execute(method);
        Load();
    }

    public override void Settings(Settings settings)
    {
        base.Settings(settings);
        Title?.Text = $"<size={settings.HeaderSize}>{Field}</size>"
            + (_description == "" ? "" : $"\n<size={settings.ParagraphSize}><color=#808080>{_description}</size>");
    }

    /// <summary>It stays when its component is gone, but cannot be pressed.</summary>
    public override void Tick() => ExecuteButton.Interactable = Valid();

    /// <summary>
    /// The first match wins: "int n = 3" starts at 3, a plain int at 0 and a plain string at
    /// "string". A default of null does not match the first case, and other reference types start
    /// as null.
    /// </summary>
    private static object? FirstValue(ParameterInfo parameter) => parameter switch
    {
        { HasDefaultValue: true, DefaultValue: { } declared } => declared,
        { ParameterType: var type } when type == typeof(string) => "string",
        { ParameterType: { IsEnum: true } type } when Enum.GetValues(type) is { Length: > 0 } values =>
            values.GetValue(0),
        { ParameterType: { IsValueType: true } type } => Activator.CreateInstance(type),
        _ => null,
    };

    private void AddEditor(ParameterInfo parameter)
    {
        // A parameter with no editor keeps its first value, even null, and is still passed.
        if (_parametorObjects[parameter.Position] is not { } value || Panel.CreatePlainEditor(value) is not { } editor)
            return;
        editor.LinkTo(parameter.Name ?? "", value);
        editor.Edited += () => _parametorObjects[parameter.Position] = editor.Value();
        SceneObject.Holding(editor.SceneObject);
    }

    /// <summary>
    /// Invoke gets a copy of the arguments, because it writes ref and out results into the array it
    /// is given. An exception from the method arrives as itself, not inside a
    /// TargetInvocationException.
    /// </summary>
    private void Execute(MethodInfo method)
    {
        if (Valid())
            method.Invoke(
                Target, BindingFlags.DoNotWrapExceptions, binder: null, [.. _parametorObjects], culture: null);
    }
}
