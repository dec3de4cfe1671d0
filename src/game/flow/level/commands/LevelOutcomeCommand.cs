namespace Parapet.Flow;

/// <summary>A step that follows the end of a battle. Its routines run on the level, and so end with it.</summary>
public abstract class LevelOutcomeCommand(GamePlayerHandler player, LevelController levelController) : ICommand
{
    protected GamePlayerHandler Player { get; } = player;

    protected LevelController Level { get; } = levelController;

    public abstract void Execute();

    protected void ClearTheField()
    {
        Level.CurrentLD.StopWaveSequence();
        Level.WaveSequencePlayer.SpawnSystem.KillAllSpawned();
    }
}
