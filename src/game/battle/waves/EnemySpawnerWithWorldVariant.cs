namespace Parapet.Battle;

/// <summary>Spawns the look that belongs to the current world; endless runs always meet the first.</summary>
public sealed class EnemySpawnerWithWorldVariant : EnemySpawner
{
    internal SceneObject[] _worldVariantTemplates = [];

    protected override SceneObject GetTemplate()
    {
        var world = LevelController.Instance is { isInfiniteMode: true } ? 0 : GameSave.PlayerSave.LastWorld;
        return _worldVariantTemplates[world % _worldVariantTemplates.Length];
    }
}
