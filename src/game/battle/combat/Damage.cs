namespace Parapet.Battle;

/// <summary>One hit. The same record is handed from victim to victim and changed on the way, never copied.</summary>
public sealed class Damage
{
    public float Value = 1;
    public DamageType Type;
    public DamageSource Source;

    public Damage() { }

    public Damage(int value, DamageType type, DamageSource source) => (Value, Type, Source) = (value, type, source);

    public Damage(int value, DamageSource source, DamageType type) : this(value, type, source) { }

    public Damage(int value, DamageSource source, DamageType type, Vector3 position, Vector3 sourcePosition)
        : this(value, type, source) => (Position, SourcePosition) = (position, sourcePosition);

    /// <summary>Changes nothing about the loss; the victim chooses its hit and death effects by it.</summary>
    public enum DamageType
    {
        None,
        Physic,
        Fire,
        Gaz,
        Balloon,
        BlackHole,
    }

    public enum DamageSource
    {
        None,
    }

    /// <summary>The point of impact, written by whoever delivers the hit.</summary>
    public Vector3 Position { get; set; }

    public Vector3 SourcePosition { get; set; }
}
