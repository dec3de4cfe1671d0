namespace Parapet.Battle;

/// <summary>
/// The generator of choices that must repeat from run to run. It is a mutable value: keep it in a field that is not
/// read-only. Each draw is taken from the state before it advances.
/// </summary>
public struct Xorshift32(uint seed)
{
    public const uint GameSeed = 270369;

    private const uint BitsOfOne = 0x3F800000;

    private uint _state = seed;

    public Xorshift32() : this(GameSeed) { }

    /// <summary>From 0 up to but not including 1.</summary>
    public float NextFloat() => BitConverter.UInt32BitsToSingle(BitsOfOne | NextState() >> 9) - 1;

    public float NextFloat(float min, float max) => min + NextFloat() * (max - min);

    public int NextInt(int maxExclusive) => (int)((ulong)NextState() * (ulong)maxExclusive >> 32);

    private uint NextState()
    {
        var drawn = _state;
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return drawn;
    }
}
