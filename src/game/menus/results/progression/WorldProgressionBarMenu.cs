namespace Menus;

/// <summary>The way to the world's boss, shown with each victory. The boss is crossed out after the last.</summary>
public sealed class WorldProgressionBarMenu : Menu
{
    internal AssetLoadingList worldDataList = null!;
    internal WorldProgressionBar progressionBar = null!;
    internal SceneObject bossCross = null!;
    internal Image bossImage = null!;

    /// <param name="previousLevel">The battle just won, from 0.</param>
    public void UpdateProgression(int previousLevel)
    {
        progressionBar.Data?.CurrentStep = previousLevel;
        progressionBar.UpdateProgression();
        progressionBar.UpdateColors();
    }

    public void IncrementProgression()
    {
        progressionBar.IncrementProgression();
        progressionBar.UpdateColors();
    }

    public void ActivateBossCross() => bossCross.SetActive(true);

    protected override void OnEnable()
    {
        bossCross.SetActive(false);
        progressionBar.OnProgressionComplete += ActivateBossCross;
    }

    protected override void OnDisable() => progressionBar.OnProgressionComplete -= ActivateBossCross;

    protected override void OnShowStart() =>
        bossImage.Sprite = worldDataList.LastWorld().bossPortrait ?? bossImage.Sprite;
}
