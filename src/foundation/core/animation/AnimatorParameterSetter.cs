namespace Parapet.Foundation;

/// <summary>A designer's note of one parameter of an animator. It does nothing by itself.</summary>
public sealed class AnimatorParameterSetter : Component
{
    internal Animator? animator;
    internal string parameterName = "";
    internal string parameterHash = "";
}
