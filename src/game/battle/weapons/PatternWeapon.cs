namespace Parapet.Battle;

/// <summary>Spends one shot of the magazine on a spread of projectiles.</summary>
public sealed class PatternWeapon : Weapon
{
    /// <summary>Only its count matters here: the directions are scattered anew for every shot.</summary>
    internal RandomPlanPattern customPattern = new();
    internal float angleDispersion = 10;

    public ShapePattern pattern => customPattern;

    protected override void ProcessFire(Vector3 position, Vector3 direction)
    {
        customPattern.normal = direction;
        customPattern.up = Axes.Up;
        for (var i = 0; i < customPattern.count; i++)
            base.ProcessFire(position, MathExtension.RandomVector3(direction, angleDispersion, true).Normalised());
    }
}
