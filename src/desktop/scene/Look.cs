namespace Parapet.Desktop;

/// <summary>What of a material must be the same for two things to be drawn in one call.</summary>
internal readonly record struct Look(
    int Queue, Blend Blend, float Glow, bool IsTwoSided, bool IgnoresFog, bool IsOnTop, Material? Shimmering)
{
    /// <summary>Between what is solid and what is see-through.</summary>
    public const int ShadowQueue = 2500;

    public static Look Shadow { get; } = new() { Queue = ShadowQueue, IsShadow = true };

    public bool IsShadow { get; private init; }

    public static Look Of(Material material, float opacity)
    {
        var isFaded = material.Blend == Blend.Opaque && opacity < 0.995f;
        return new Look(
            isFaded || material.IsOnTop
                ? Math.Max(material.RenderQueue, Material.TransparentQueue)
                : material.RenderQueue,
            isFaded ? Blend.Alpha : material.Blend,
            material.Glow,
            material.IsTwoSided,
            material.IgnoresFog || material.Blend == Blend.Additive,
            material.IsOnTop,
            material.Shimmer > 0 ? material : null);
    }
}
