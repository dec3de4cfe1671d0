/*
 * Tells whether a layer's bit is set in a mask: layer 3 tests the value 8.
 */
namespace VantorTools.Core.Extensions;

public static class LayerMaskX
{
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
