namespace Parapet.Battle;

/// <summary>A slow-down effect that can be fitted to an enemy's size.</summary>
public sealed class EnemySlowEffectPooler : SingletonBasePooler<EnemySlowEffectPooler>
{
    public void CreateInstance(Vector3 position, float scale)
    {
        CreateInstance(position);
        LastCopy.Transform.LocalScale = new Vector3(scale);
    }
}
