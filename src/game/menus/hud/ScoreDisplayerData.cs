namespace Parapet.Screens;

/// <summary>A shelf of score pops. It keeps no state and favours none of them: the caller chooses.</summary>
public sealed class ScoreDisplayerData : SettingsAsset
{
    internal ScoreDisplay[] scoreDisplayers = [];

    public void Begin() { }

    public ScoreDisplay? GetFittingScore() => null;
}
