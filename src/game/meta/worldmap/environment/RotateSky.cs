namespace Parapet.Meta;

/// <summary>Turns the active scene's sky.</summary>
public sealed class RotateSky : Behaviour
{
    /// <summary>Degrees per second.</summary>
    internal float RotateSpeed = 1.2f;

    protected override void Update() => Scenes.Active.Atmosphere.Sky?.SetFloat("_Rotation", Clock.Time * RotateSpeed);
}
