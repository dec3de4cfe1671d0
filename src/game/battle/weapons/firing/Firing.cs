namespace Parapet.Battle;

/// <summary>Turns one shot of a <see cref="Weapon"/> into what happens on the field.</summary>
public class Firing : Behaviour
{
    /// <summary>How far the weapons that hit at once can reach.</summary>
    private const float Range = 250;

    /// <summary>Seconds until a thrown thing that has hit nothing is taken back.</summary>
    public const float ThrownLifetime = 30;

    internal ProjectilePooler? _projectilePooler;

    protected int _projectileModifiedDamage;

    /// <summary>The last shot of a kind that hits at once, and what <see cref="Hits"/> last found along it.</summary>
    protected Ray _fireRay;

    /// <inheritdoc cref="_fireRay"/>
    protected RayHit _raycastHit;

    public virtual void Fire(Vector3 position, Quaternion rotation, Vector3 direction, float speed) { }

    public virtual void SetProjectileDamage(int damage) => _projectileModifiedDamage = damage;

    /// <summary>
    /// Fills the pool from a template; with none given, from the one it has. A weapon asks for its template again
    /// whenever its stats and skin are applied, also in the middle of a battle, and what it has fired must not vanish.
    /// </summary>
    public void SetProjectileTemplate(SceneObject? template) => _projectilePooler?.PrewarmFrom(template);

    /// <summary>
    /// Gives a projectile or an area, which carries a damage record of its own, this weapon's strength.
    /// </summary>
    protected void Arm(Component carrier) => carrier.Find<IDamage>()?.Damage.Value = _projectileModifiedDamage;

    protected bool Hits(int mask) => Physics.Raycast(_fireRay, out _raycastHit, Range, mask);
}
