/*
 * Keeps one 32-bit mask of ignored layers per layer, changed in pairs so that both sides agree.
 */
namespace Parapet.Engine;

/// <summary>Which layers take notice of each other.</summary>
internal sealed class LayerTable
{
    private readonly int[] _ignored = new int[32];

    /// <summary>
    /// With no bits ignored this inverts to all ones, so every layer meets by default.
    /// </summary>
    public int MetBy(int layer) => ~_ignored[layer];

    public void Set(int a, int b, bool meet)
    {
        _ignored[a] = meet ? _ignored[a] & ~(1 << b) : _ignored[a] | (1 << b);
        _ignored[b] = meet ? _ignored[b] & ~(1 << a) : _ignored[b] | (1 << a);
    }
}
