using static VantorTools.Core.DesignPatterns.SingletonAttribute;

namespace Parapet.Battle;

/// <summary>The one frame callback that serves every moving object of a battle.</summary>
/// <remarks>
/// The first one stays, so that no battle moves its crowd twice a frame; a later one takes its own object away.
/// </remarks>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.SceneObject)]
public sealed class EntityUpdater : Singleton<EntityUpdater>
{
    protected override void Update()
    {
        MoveSystem.Update(Clock.Delta);
        OrientSystem.Update(Clock.Delta);
    }
}
