/*
 * Takes a target with health from its activation to its return to the pool. Wake ties Hp to the
 * two handlers until the object is destroyed, while OnEnable renews health, bar and graphics for
 * each use. Damage redraws the bar, and reaching the minimum starts a routine that plays the
 * break-up, waits, may open the money offer and then releases the object.
 */
namespace Parapet.Battle;

/// <summary>Crosses the sky once. Shot down, it stops the battle and offers its money.</summary>
public sealed class FlyingChest : Entity, IMove, IDamageable, IHaveHp
{
    internal int _baseHp = 300;
    internal ParticleEmitter destroyFx = null!;
    internal GaugeUI _healthBar = null!;
    internal float _speed = 10;
    internal SceneObject graphics = null!;
    internal float delayBeforePopup = 1;
    internal ParticleEmitter[] chestOpeningFx = [];
    internal Sound? breakSound;

    public Vector3 Position => Transform.Position;

    public Vector3 Direction { get; set; }

    public float Speed => _speed;

    public Vector3 Center => Position;

    public bool IsInvicible => false;

    public StatPoolValue Hp { get; } = new();

    public void SetDirection(Vector3 direction) => Direction = direction.Normalised();

    protected override void Wake()
    {
        Hp.SetMax(_baseHp);
        Hp.SetToMax();
        Hp.MinReached += Die;
        Hp.Damaged += UpdateHp;
    }

    /// <summary>
    /// Undoes the last use, which left Hp at its minimum and the graphics hidden, because the pool
    /// can hand the same object out again.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Hp.SetToMax();
        _healthBar.Init(1, 1);
        graphics.SetActive(true);
    }

    protected override void OnDestroy()
    {
        Hp.MinReached -= Die;
        Hp.Damaged -= UpdateHp;
    }

    private void UpdateHp(Damage damage) => _healthBar.UpdateBar(Hp.GetPercentage(), 0);

    private void Die() => Run(DelayPopupActivation());

    private IEnumerator<Wait> DelayPopupActivation()
    {
        foreach (var fx in chestOpeningFx)
            fx.Play();
        destroyFx.Play();
        breakSound?.PlayOneShot();
        graphics.SetActive(false);
        yield return Wait.Seconds(delayBeforePopup);

        // Once the battle is over the offer would open on top of the result screens and pause them.
        if (LevelController.Instance is { isEnded: false })
        {
            PauseManager.INSTANCE.PauseGame();
            MenuList.GetMenu<MoneyBonusRvMenu>().Show();
        }

        // Stands outside the check, so the chest goes back to the pool even when no offer is
        // shown.
        SceneObjectPool.Release(SceneObject);
    }
}
