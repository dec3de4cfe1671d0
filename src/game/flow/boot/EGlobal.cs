namespace Parapet.Flow;

/// <summary>The app-wide events, as keys of <see cref="EventDispatcher"/>.</summary>
public enum EGlobal
{
    AppStart,
    GameReady,
    AppFirstLaunch,
    StartLevel,
    StartPlaying,

    /// <summary>A campaign battle is about to begin. Its bindings are cleared after each dispatch.</summary>
    BonusSelectionEnd,

    /// <summary>A moment after a battle has ended.</summary>
    EndLevel,
}
