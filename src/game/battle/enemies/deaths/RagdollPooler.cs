namespace Parapet.Battle;

/// <summary>The ring of one ragdoll look. Each body faces a way of its own.</summary>
public sealed class RagdollPooler : SimpleBasePooler<Transform>
{
    protected override bool AutoPrewarm => false;

    public override void CreateInstance(Vector3 position)
    {
        base.CreateInstance(position);
        Current.Rotation = Rotations.Euler(0, Dice.Looks.Range(-180, 180), 0);
    }
}
