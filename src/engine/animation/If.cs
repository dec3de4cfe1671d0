namespace Parapet.Engine;

/// <summary>A condition of a transition in an <see cref="AnimationMachine"/>.</summary>
public sealed class If
{
    private readonly Func<float, bool> _test;

    private If(string? parameter, Func<float, bool> test) => (Parameter, _test) = (parameter, test);

    /// <summary>The state has played through once.</summary>
    public static If Ended { get; } = new(null, progress => progress >= 1);

    internal string? Parameter { get; }

    internal bool IsTrigger { get; private init; }

    public static If True(string parameter) => new(parameter, value => value != 0);

    public static If False(string parameter) => Equal(parameter, 0);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static If Trigger(string parameter) => new(parameter, value => value != 0) { IsTrigger = true };

    public static If Above(string parameter, float limit) => new(parameter, value => value > limit);

    public static If Below(string parameter, float limit) => new(parameter, value => value < limit);

    public static If Equal(string parameter, int wanted) => new(parameter, value => value == wanted);

    internal bool Holds(Animator animator, float progress) =>
        _test(Parameter is null ? progress : animator.GetFloat(Parameter));
}
