/*
 * Mirrors one PlayerHealth in a gauge and an animator. OnEnable chooses it by game mode,
 * subscribes to its changes and runs the handler once for the starting value. The choice is not
 * repeated while the menu stays enabled, and OnDisable detaches from the stored object.
 */
namespace Menus;

/// <summary>The wall's health: the endless run's during one, and the current world's everywhere else.</summary>
public sealed class HealthBarMenu : Menu
{
    private const float CriticalPercentage = 50;

    internal GaugeUI healthGauge = null!;

    /// <summary>Played each time a section of the wall falls.</summary>
    internal ScaleTween scaleAnim = null!;
    internal Animator anim = null!;

    private PlayerHealth? playerHealth;

    private static bool isInfiniteMode => LevelController.Instance is { isInfiniteMode: true };

    public void PlayHealAnimation() => anim.SetTrigger("heal");

    public void SetCriticalHealthAnim(bool value) => anim.SetBool("healthCritical", value);

    public void UpdateHealthGauge(int health)
    {
        healthGauge.UpdateBar(health);
        // Exactly 50 percent is not critical yet. Without a PlayerHealth the comparison with null
        // is false.
        SetCriticalHealthAnim(playerHealth?.GetHealthPercentage() < CriticalPercentage);
    }

    protected override void OnEnable()
    {
        playerHealth = GameSave.HealthFor(isInfiniteMode);
        playerHealth.OnHealthChange += UpdateHealthGauge;
        // Set before the first update, so that the gauge measures the health against the right
        // maximum.
        healthGauge.maxValue = PlayerHealth.totalHealth;
        UpdateHealthGauge(playerHealth.healthPoint);
    }

    protected override void OnDisable() => playerHealth?.OnHealthChange -= UpdateHealthGauge;
}
