/*
 * Shows a stat's level and cost and lets a click buy the next level. The budget is a copy handed
 * in through Refresh; a purchase lowers that copy and reports the cost through OnUpgrade, where
 * the owner of the money can deduct it. The raised level then comes back as the stat's event and
 * refreshes the display.
 */
namespace VantorTools.Rampkit;

/// <summary>A button that buys levels of a stat out of the budget that it was last given.</summary>
public sealed class IncrementalStatButton : Behaviour
{
    internal IncrementalStat stat = null!;
    internal Label levelIndexText = null!;
    internal Label costText = null!;
    internal SceneObject[] activeWhenEnabled = [];
    internal SceneObject[] activeWhenDisabled = [];
    internal ParticleEmitter[] upgradeEffectsToInstantiate = [];
    internal ParticleEmitter[] upgradeEffectsToPlay = [];
    internal float money;

    private Button _button = null!;
    private bool? _shownAsAffordable;

    /// <summary>With the cost, before the level rises.</summary>
    public event Action<float>? OnUpgrade;

    public void Refresh(float money)
    {
        this.money = money;
        var cost = stat.Cost;
        levelIndexText.Text = stat.Level.ToString();
        costText.Text = ((int)cost).ToString();

        var affordable = money >= cost;
        // The texts above change on each call, but the parts switch only when affordability does.
        // Null at first, so the first call sets them.
        if (affordable == _shownAsAffordable)
            return;

        _shownAsAffordable = _button.Interactable = affordable;
        foreach (var part in activeWhenEnabled)
            part.SetActive(affordable);
        foreach (var part in activeWhenDisabled)
            part.SetActive(!affordable);
    }

    public void OnClick()
    {
        if (stat.Cost <= money)
            Upgrade(stat.Cost);
    }

    public void Upgrade(float cost)
    {
        // Paid before the level rises, so that the refresh this sets off compares the remaining
        // money with the next cost.
        money -= cost;
        OnUpgrade?.Invoke(stat.Cost);
        stat.Level++;

        foreach (var template in upgradeEffectsToInstantiate)
        {
            var effect = template.Instantiate(Transform.Position, Quaternion.Identity, Transform.Parent);
            effect.SceneObject.Destroy(effect.Style?.Life.Max ?? 0);
        }

        foreach (var effect in upgradeEffectsToPlay)
            effect.Play();
    }

    protected override void Wake()
    {
        // Needed before Refresh, which sets the button's state.
        _button = Get<Button>();
        Refresh(money);
        _button.OnClick += OnClick;
        stat.OnLevelUpdated += OnLevelUpdated;
    }

    /// <summary>
    /// Otherwise the stat would go on calling a destroyed button.
    /// </summary>
    protected override void OnDestroy() => stat.OnLevelUpdated -= OnLevelUpdated;

    private void OnLevelUpdated(int level) => Refresh(money);
}
