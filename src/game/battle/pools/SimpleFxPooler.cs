namespace Parapet.Battle;

/// <summary>Particle effects that belong to one weapon.</summary>
public sealed class SimpleFxPooler : SimpleBasePooler<ParticleEmitter>
{
    public void CreateInstance(Vector3 position, Quaternion rotation)
    {
        CreateInstance(position);
        Current.Transform.Rotation = rotation;
    }
}
