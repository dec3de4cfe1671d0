namespace Parapet.Engine;

/// <summary>Fades or switches off its object and everything under it.</summary>
public sealed class OpacityGroup : Behaviour
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Multiplies the colours under it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>When off, the controls under it still swallow touches but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches pass through everything under it.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>What the groups on this object and above it add up to.</summary>
    public static (Colour Tint, bool Interactable, bool BlocksTouches) Over(Transform? node)
    {
        var (tint, interactable, blocksTouches) = (Colour.White, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<OpacityGroup>() is not { Enabled: true } group)
                continue;
            tint *= group.Tint.WithAlpha(group.Alpha);
            interactable &= group.Interactable;
            blocksTouches &= group.BlocksTouches;
        }

        return (tint, interactable, blocksTouches);
    }
}
