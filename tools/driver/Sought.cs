namespace Parapet.Driver;

/// <summary>Says which button is meant: by its caption, by what it is wired to, or the very one.</summary>
public sealed class Sought(string description, Func<Button, bool> test)
{
    /// <summary>Any label on the button holds this text, in whichever case.</summary>
    public static implicit operator Sought(string caption) => new(
        $"\"{caption}\"",
        button => button.SceneObject.FindAllInChildren<Label>()
            .Exists(label => label.Text.Contains(caption, StringComparison.OrdinalIgnoreCase)));

    public static implicit operator Sought(Button wanted) => new(wanted.ToString(), button => button == wanted);

    public static Sought Calling<T>(string method, Func<T, bool>? where = null) => new(
        $"for {typeof(T).Name}.{method}",
        button => button.OnClick?.GetInvocationList()
            .Any(call => call.Method.Name == method && call.Target is T target
                && (where?.Invoke(target) ?? true)) ?? false);

    public bool Matches(Button button) => test(button);

    public override string ToString() => description;
}
