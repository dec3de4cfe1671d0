namespace Parapet.Flow;

/// <summary>The wall. What it suffers comes out of the player's health.</summary>
public sealed class PlayerProtectedZone : Component
{
    private const float ShakeIntensity = 3;
    private const float ShakeSeconds = 1;
    private const float BigHitHeight = 10;
    private const float BigHitSeconds = 1.5f;

    /// <summary>A crowd strikes the wall many times a second, and one crack for each blow would drown the battle.</summary>
    private const double SecondsBetweenHitSounds = 0.12;

    internal ParticleEmitter destructionFx = null!;
    internal Sound hitSound = null!;
    internal Transform wall = null!;

    /// <summary>Damage has to add up to more than this before it is shown.</summary>
    internal int wallKilnHealthTreshold;

    private int wallUnitBuffer;
    private double lastHitSoundTime = double.NegativeInfinity;
    private GamePlayerHandler player = null!;

    public void DamageOnEnter(int damage)
    {
        // Once the battle is decided the record is the next one's: a retry has healed it, or a world's end reset it.
        if (LevelController.Instance is { isEnded: true })
            return;

        GameSave.HealthFor(player.isInfiniteMode).TakeDamage(damage);
        wallUnitBuffer += damage;
        CheckWalls();
    }

    public void BigEnemyDamage(int damage, Vector3 enemyPosition)
    {
        DamageOnEnter(damage);
        Shake();
        var onTheWall = new Vector3(enemyPosition.X, BigHitHeight, wall.Position.Z);
        PlayerZoneHitPooler.instance?.CreateInstance(onTheWall, BigHitSeconds);
    }

    public void CheckWalls()
    {
        if (wallUnitBuffer <= wallKilnHealthTreshold)
            return;

        wallUnitBuffer = 0;
        Shake();
        MenuList.GetMenu<HealthBarMenu>().scaleAnim.PlayTween();
        destructionFx.Play();
        if (Clock.Time - lastHitSoundTime >= SecondsBetweenHitSounds)
        {
            hitSound.PlayOneShot();
            lastHitSoundTime = Clock.Time;
        }
    }

    protected override void Wake() => player = GamePlayerHandler.Instance;

    private void Shake() => player.camHandler.Get<GimbalCameraShake>().ShakeCamera(ShakeIntensity, ShakeSeconds);
}

/// <summary>Marks the collider at which enemies that strike the wall stop to do so.</summary>
public sealed class PlayerTriggerAttackZone : Component;
