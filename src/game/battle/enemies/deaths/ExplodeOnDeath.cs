namespace Parapet.Battle;

/// <summary>Dynamite that goes off when its carrier dies, and takes the neighbours along.</summary>
public sealed class ExplodeOnDeath : Behaviour
{
    private const float BlastHeight = 0.05f;

    internal Transform explosionCenter = null!;
    internal float explosionRadius = 10;
    internal SceneObject dynamiteObject = null!;
    internal ImpactEffect _impact = new();

    private readonly Damage _blast = new(5, Damage.DamageType.Physic, Damage.DamageSource.None);
    private Enemy _enemy = null!;

    /// <summary>
    /// For the end of an attack animation. The carrier counts as having got through, and hurts no neighbour.
    /// </summary>
    public void GoOffAtWall()
    {
        _impact.PlayImpactEffect(explosionCenter.Position, Axes.Up, true);
        _enemy.KilledInZone();
    }

    protected override void Wake() => _enemy = Get<Enemy>();

    protected override void OnEnable()
    {
        _enemy.Died += Explode;
        dynamiteObject.SetActive(true);
    }

    protected override void OnDisable() => _enemy.Died -= Explode;

    private void Explode()
    {
        var centre = explosionCenter.Position with { Y = BlastHeight };
        Battlefield.CreateBigSplashDamage(centre, explosionRadius, _blast);
        _impact.PlayImpactEffect(centre, Axes.Up, false);
        dynamiteObject.SetActive(false);
    }
}
