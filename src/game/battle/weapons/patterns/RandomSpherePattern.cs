namespace Parapet.Battle;

/// <summary>Scattered over or through a sphere. Only the distances repeat from call to call.</summary>
public sealed class RandomSpherePattern : ShapePattern
{
    public bool onlySurface;
    public float radius;

    public override Vector3[] GetShapePositions()
    {
        var random = new Xorshift32(Seed);
        return Points(_ => (onlySurface ? radius : radius * random.NextFloat()) * Dice.Game.OnSphere());
    }
}
