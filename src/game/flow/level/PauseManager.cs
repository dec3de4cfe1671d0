using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Flow;

/// <summary>Freezes and silences the battle. Pauses are not counted: the first resume ends them all.</summary>
/// <remarks>The first one stays; a later one takes its own object away with it.</remarks>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class PauseManager : Singleton<PauseManager>
{
    private bool wasMute;

    /// <summary>
    /// The key ends only a pause of its own: under an offer the battle would go on out of the player's reach. It
    /// stops only a fight: before the first touch nothing runs that a player would want to stop, and a sign over
    /// the cards or the prompt to start would only hide them.
    /// </summary>
    private bool _isPausedByKey;

    /// <summary>Up for a pause of the key's, until any resume.</summary>
    private PausedMenu? _pausedMenu;

    public event Action<bool>? OnPause;

    public static PauseManager INSTANCE => Instance;

    public bool IsGamePaused { get; private set; }

    /// <summary>
    /// A pause of the key's becomes the caller's, and its sign goes, so as not to cover the caller's screen.
    /// </summary>
    public void PauseGame()
    {
        TakeDownSign();
        if (IsGamePaused)
            return;

        SetPaused(true);
        KillCounter.CheckRemainingEnemies = false;
        wasMute = SoundManager.instance is { IsMuted: true };
        SoundManager.instance?.MuteAll(true);
        OnPause?.Invoke(true);
    }

    public void ResumeGame()
    {
        if (!IsGamePaused)
            return;

        SetPaused(false);
        TakeDownSign();
        if (LevelController.Instance is { isStarted: true, isInfiniteMode: false })
            KillCounter.CheckRemainingEnemies = true;
        SoundManager.instance?.MuteAll(wasMute);
        OnPause?.Invoke(false);
    }

    protected override void Update()
    {
        if (!Input.WasPressed(Key.P))
            return;
        if (IsGamePaused)
        {
            if (_isPausedByKey)
                ResumeGame();
        }
        else if (LevelController.Instance is { playerStartPlaying: true })
        {
            PauseGame();
            _isPausedByKey = true;
            _pausedMenu = MenuList.GetMenu<PausedMenu>();
            _pausedMenu.ShowImmediately();
        }
    }

    private void TakeDownSign()
    {
        _isPausedByKey = false;
        _pausedMenu?.HideImmediately();
        _pausedMenu = null;
    }

    private void SetPaused(bool paused)
    {
        SlowMotion.INSTANCE.StopAllRoutines();
        SlowMotion.INSTANCE.ScaleTimeTo(paused ? 0 : 1);
        IsGamePaused = paused;
        LevelController.Instance?.WaveSequencePlayer.Enabled = !paused;
    }
}
