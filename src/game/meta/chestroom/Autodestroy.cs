namespace VantorTools.Chestroom;

/// <summary>Destroys its object when it has been running for long enough.</summary>
public sealed class Autodestroy : Behaviour
{
    internal float duration = 3;

    private float _elapsed;

    protected override void Update()
    {
        _elapsed += Clock.Delta;
        if (_elapsed >= duration)
            SceneObject.Destroy();
    }
}
