namespace Parapet.Play.Tests;

/// <summary>Games that have been brought to the moment where a test begins.</summary>
internal static class Openings
{
    public static Playthrough Fighting(int battle, Action? save = null)
    {
        var game = new Playthrough(new Setup { Save = Saves.AtBattle(battle) + Saves.NoInterruptions + save });
        new Player(game).PlayUntil(() => View.IsFighting);
        return game;
    }

    /// <summary>The battle has just been declared won, without a shot.</summary>
    public static Playthrough Winning(int battle, Action? save = null)
    {
        var game = Fighting(battle, save);
        DeclareWon();
        return game;
    }

    public static void DeclareWon() =>
        new LevelEndCommand(LevelEndCommand.EndType.Success, GamePlayerHandler.Instance, LevelController.Instance)
            .Execute();
}
