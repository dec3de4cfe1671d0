/*
 * Ties navigation, agent, camera and scenery to the saved progress. Initialise prepares the
 * navigation and then calls RefreshWorldMap, which can be called again whenever the save changes.
 * While enabled it also starts and stops the agent's run with the walk and keeps the scene's fog
 * off.
 */
namespace WorldMap;

/// <summary>Sets the campaign map up for the player's progress.</summary>
public sealed class WorldMapManager : Behaviour
{
    private Atmosphere? _unfogged;

    public WMCamera Camera { get; internal set; } = null!;

    public WMAgent Agent { get; internal set; } = null!;

    public WMNavigation Navigation { get; internal set; } = null!;

    public WMEnvironment Environment { get; internal set; } = null!;

    /// <summary>
    /// Flattens world and level into a node index: with 10 levels per world, level 3 of world 2 is
    /// 23. This matches the navigation's list only if each world holds exactly LevelPerWorld nodes.
    /// </summary>
    public static int GetIndexFromWorld(int level, int world) => level + world * GlobalGameSettings.LevelPerWorld;

    public void Initialise()
    {
        // Comes first because it fills the node list that the warp in RefreshWorldMap reads.
        Navigation.Initialise();
        UICamera.mainInstance?.RegisterToCamera(Camera.cam);
        Environment.Show();
        RefreshWorldMap(GameSave.PlayerSave);
    }

    public void RefreshWorldMap(PlayerSave playerSave)
    {
        Navigation.Warp(GetIndexFromWorld(playerSave.LastLevel, playerSave.LastWorld));
        Navigation.RefreshMap(playerSave);
        if (Navigation is LxMapNavigation { nodesHandler: { } handler })
            Camera.SetCamera(handler.worlds[playerSave.LastWorld].cameraTarget);

        // Only the current world and its neighbours can be in view.
        for (var world = 0; world < Environment.Worlds.Count; world++)
            Environment.ShowWorld(world, Math.Abs(world - playerSave.LastWorld) < 2);
    }

    public void TransitionNext() => Navigation.Transition(Navigation.CurrentNodeIndex + 1, 0);

    public void ResetToPrevious() => Navigation.Warp(Navigation.CurrentNodeIndex - 1);

    protected override void OnEnable()
    {
        // Raised after the delay and the flare, so the agent stands idle until it really moves.
        Navigation.OnTransitionStart += StartRunning;
        Navigation.OnTransitionEnd += StopRunning;
        _unfogged = SceneObject.Scene?.Atmosphere;
        _unfogged?.HasFog = false;
    }

    protected override void OnDisable()
    {
        Navigation.OnTransitionStart -= StartRunning;
        Navigation.OnTransitionEnd -= StopRunning;
        _unfogged?.HasFog = true;
    }

    private void StartRunning(int from, int to) => (Agent as LxMapAgent)?.Run();

    private void StopRunning(int from, int to) => (Agent as LxMapAgent)?.Idle();
}
