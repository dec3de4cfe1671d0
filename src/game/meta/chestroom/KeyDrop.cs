namespace Parapet.Meta;

/// <summary>A key that jumps out of its carrier, lies a moment, and counts when it has flown to the key row.</summary>
public sealed class KeyDrop : Behaviour
{
    private const float RestSeconds = 1;
    private const float LingerSeconds = 0.3f;

    internal float jumpHeight = 5;
    internal float jumpRange = 2;
    internal float jumpDuration = 2;

    private LevelController? _level;

    public void AnimKeyRelease()
    {
        var landing = Transform.Position + MathExtension.RandomVector3(new Vector3(jumpRange, 0, jumpRange));
        Transform.TweenJump(landing, jumpHeight, 1, jumpDuration).OnComplete(() => Collect(RestSeconds));
    }

    /// <param name="delay">In real time.</param>
    public void Collect(float delay)
    {
        Log.Info("collect key");
        Run(Routine.After(Wait.RealSeconds(delay), FlyToKeyRow));
    }

    public void ObtainKey()
    {
        // A win credits every key that had not arrived by then, this one among them.
        if (_level is { IsEnemiesAllCleared: true })
            return;

        _level?.DroppedKeyCount += 1;
        ChestroomManager.PlayerObtainedKey();
    }

    protected override void OnEnable()
    {
        _level = LevelController.Instance.Exists() ? LevelController.Instance : null;
        AnimKeyRelease();
    }

    private void FlyToKeyRow()
    {
        MenuList.GetMenu<CurrencyMenu>().keyCollectable.Collect(Transform.Position, true, ObtainKey);
        SceneObject.Destroy(LingerSeconds);
    }
}
