namespace Parapet.Flow;

/// <summary>The trigger: a continuous weapon fires while a finger is down, any other when it lifts.</summary>
public sealed class PlayerShootInput : BaseTouchInput
{
    /// <summary>Interface on this layer does not stop a finger from shooting.</summary>
    public const int ShootThroughLayer = 17;

    /// <summary>
    /// The fingers that went down while the trigger listened. One that was down already, such as the touch that
    /// started the battle or a press held through a pause, is no press of the trigger's and fires nothing.
    /// </summary>
    private readonly HashSet<int> _pressedFingers = [];

    private TouchInputHandler? _touchInput;
    private bool wasDown;

    public Weapon? weapon { get; private set; }

    public void SetProjectileShooter(PlayerWeapon.WeaponSwitch weaponSwitch) => weapon = weaponSwitch.selectedWeapon;

    public void Stop() => weapon?.StopFire();

    /// <summary>A press in progress is forgotten, so lifting the finger afterwards fires nothing.</summary>
    public void Pause(bool paused)
    {
        if (paused)
            Stop();
        wasDown = false;
        Enabled = !paused;
    }

    /// <summary>Touch input was switched off, which counts as lifting the finger.</summary>
    public void OnDeactivate() => Release();

    protected override void OnDown(FingerTouch finger)
    {
        _pressedFingers.Add(finger.ID);
        wasDown |= CanShoot(finger);
    }

    protected override void OnHeld(FingerTouch finger)
    {
        if (!_pressedFingers.Contains(finger.ID) || !CanShoot(finger))
            return;

        wasDown = true;
        if (weapon is { useContinuousShootingMode: true })
            weapon.Fire();
        else
            weapon?.PrewarmFire();
    }

    protected override void OnUp(FingerTouch finger)
    {
        _pressedFingers.Remove(finger.ID);
        Release();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _pressedFingers.Clear();
    }

    protected override void OnTap(FingerTouch finger) { }

    protected override void Start()
    {
        PauseManager.INSTANCE.OnPause += Pause;
        _touchInput = TouchInputHandler.INSTANCE;
        _touchInput?.Deactivated += OnDeactivate;
    }

    protected override void OnDestroy()
    {
        PauseManager.INSTANCE.OnPause -= Pause;
        _touchInput?.Deactivated -= OnDeactivate;
    }

    private static bool CanShoot(FingerTouch finger) => !finger.IsOverUI || finger.UILayer == ShootThroughLayer;

    private void Release()
    {
        if (!wasDown)
            return;

        wasDown = false;
        if (weapon is { useContinuousShootingMode: true })
            weapon.StopFire();
        else
            weapon?.Fire();
    }
}
