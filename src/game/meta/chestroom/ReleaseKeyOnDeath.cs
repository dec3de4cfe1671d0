namespace Parapet.Meta;

/// <summary>Lets an enemy wear a chest key and drop it when killed. One that reaches the wall takes it along.</summary>
public sealed class ReleaseKeyOnDeath : Behaviour
{
    internal KeyDrop keyTemplate = null!;
    internal SceneObject? equippedKey;

    private Enemy _enemy = null!;

    public bool OwnKey { get; private set; }

    public void EquipKey() => Wear(true);

    public void ReleaseKey()
    {
        // After a win the remaining keys are credited directly.
        if (!OwnKey || LevelController.Instance is { IsDestroyed: false, IsEnemiesAllCleared: true })
            return;

        keyTemplate.Instantiate(_enemy.Position, Quaternion.Identity);
        Wear(false);
    }

    protected override void Wake() => _enemy = Get<Enemy>();

    protected override void OnEnable()
    {
        _enemy.Died += ReleaseKey;
        Wear(false);
    }

    protected override void OnDisable() => _enemy.Died -= ReleaseKey;

    private void Wear(bool key)
    {
        OwnKey = key;
        equippedKey?.SetActive(key);
    }
}
