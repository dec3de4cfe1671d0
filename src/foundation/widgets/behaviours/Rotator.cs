namespace Parapet.Foundation;

/// <summary>Turns its object about its own upright axis.</summary>
public sealed class Rotator : Behaviour
{
    /// <summary>In degrees per second.</summary>
    internal float speed;

    protected override void Update() => Transform.Turn(Axes.Up * speed * Clock.Delta);
}
