/*
 * Closes an endless run by storing its score, reporting it to analytics and replacing the field
 * with the result screen.
 */
namespace Parapet.Flow;

/// <summary>Records an endless run's score and shows its result.</summary>
public sealed class LevelEndlessEndCommand(GamePlayerHandler player, LevelController levelController)
    : LevelOutcomeCommand(player, levelController)
{
    public override void Execute()
    {
        Log.Info("endless end");
        Haptics.PlayHaptic(HapticPreset.Selection);

        // Read before ClearTheField kills the remaining enemies, so that those deaths cannot enter
        // the score. The record keeps fractions of a second, while analytics gets whole seconds.
        var (killCount, survivingDuration) = (KillCounter.KillCount, Level.LevelTime.Time);
        var record = GameSave.EndlessModeSave;
        record.RegisterNewScore(killCount, survivingDuration, Level.WaveSequencePlayer.cumulatedWaveIndex);
        record.EndPlaying();
        record.Save();

        LevelAnalytics.instance?.SendEndlessScoreEvent(killCount, Maths.RoundToInt(survivingDuration));
        LevelAnalytics.instance?.SendEndlessProgressionEvent(LevelAnalytics.EndlessProgression.End);

        ClearTheField();
        FlowMenus.ShowOnlyHealthAndMoney();
        FlowMenus.Show<EndlessVictoryMenu>();
    }
}
