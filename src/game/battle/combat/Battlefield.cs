namespace Parapet.Battle;

/// <summary>Splash damage. It passes shields by, and leaves the record with both its positions at the centre.</summary>
public static class Battlefield
{
    private const int MAX_BASE_SPLASH = 20;
    private const int MAX_BIG_SPLASH = 400;

    private static readonly int _splashBitLayer = CombatLayer.EnemyBitLayer | CombatLayer.DestroyableBitLayer;

    // A victim's death can set off a splash inside a splash, so each borrows a buffer for as long as it runs.
    private static readonly Stack<Collider[]> _baseSplashResults = [];
    private static readonly Stack<Collider[]> _bigSplashResults = [];

    /// <summary>Hits at most 20 victims.</summary>
    public static void CreateSplashDamage(Vector3 position, float radius, Damage damage) =>
        Splash(position, radius, damage, _baseSplashResults, MAX_BASE_SPLASH);

    /// <summary>Hits at most 400 victims.</summary>
    public static void CreateBigSplashDamage(Vector3 position, float radius, Damage damage) =>
        Splash(position, radius, damage, _bigSplashResults, MAX_BIG_SPLASH);

    private static void Splash(Vector3 position, float radius, Damage damage, Stack<Collider[]> spares, int capacity)
    {
        var buffer = spares.TryPop(out var spare) ? spare : new Collider[capacity];
        var victims = buffer.AsSpan(0, Physics.OverlapSphere(position, radius, buffer, _splashBitLayer));
        foreach (var victim in victims)
        {
            damage.Position = damage.SourcePosition = position;
            DamageProcessor.ProcessDamage(damage, victim.Find<IDamageable>());
        }

        damage.Position = damage.SourcePosition = position;
        victims.Clear();
        spares.Push(buffer);
    }
}
