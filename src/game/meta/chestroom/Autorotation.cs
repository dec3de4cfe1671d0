namespace VantorTools.Chestroom;

public sealed class Autorotation : Behaviour
{
    /// <summary>In degrees a second about its own axes.</summary>
    internal Vector3 speed;

    protected override void Update() => Transform.Turn(speed * Clock.Delta);
}
