namespace Parapet.Battle;

/// <summary>The one frame callback that serves every moving object of a battle.</summary>
public sealed class EntityUpdater : Behaviour
{
    public static EntityUpdater? Instance { get; private set; }

    protected override void Wake()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void Update()
    {
        MoveSystem.Update(Clock.Delta);
        OrientSystem.Update(Clock.Delta);
    }
}
