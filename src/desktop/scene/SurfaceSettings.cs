using Silk.NET.OpenGL;
using FogMode = Parapet.Engine.FogMode;

namespace Parapet.Desktop;

/// <summary>
/// What the surface shader is told for a view and for each batch. Every thread that draws solid batches sets it the
/// same way, or the shares of one picture would not match.
/// </summary>
internal static class SurfaceSettings
{
    public static void SetView(ShaderProgram surface, in View view)
    {
        surface.Use();
        surface.Set("viewProjection", view.ViewProjection);
        surface.Set("toSun", view.ToSun);
        surface.Set("sunlight", Rgb(view.Light.Colour) * view.Light.Intensity);
        surface.Set("skylight", Rgb(view.Light.FromSky) * view.Light.Intensity);
        surface.Set("groundlight", Rgb(view.Light.FromGround) * view.Light.Intensity);
        surface.Set("fogColour", Rgb(view.Outdoors?.FogColour ?? default));
    }

    /// <summary>The depth, culling and blending of a batch that is not a shadow, and its uniforms.</summary>
    public static void SetLook(GL gl, ShaderProgram surface, Batch batch, in View view)
    {
        var look = batch.Look;
        Switch(gl, EnableCap.DepthTest, !look.IsOnTop);
        Switch(gl, EnableCap.CullFace, !look.IsTwoSided);
        Switch(gl, EnableCap.Blend, look.Blend != Blend.Opaque);
        gl.DepthMask(look.Blend == Blend.Opaque);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            look.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        surface.Use();
        surface.Set("fog", FogOf(look.IgnoresFog ? null : view.Outdoors));
        surface.Set("surface", new Vector3(batch.IsTintedAllOver ? 1 : 0, look.Glow, look.Shimmering?.Shimmer ?? 0));
        surface.Set("shimmerOffset", look.Shimmering?.TextureOffset ?? default);
    }

    public static Vector4 FogOf(Atmosphere? air) => air switch
    {
        null or { HasFog: false } => Vector4.Zero,
        { FogMode: FogMode.Exponential } => new Vector4(0, 0, air.FogDensity, 0),
        { FogMode: FogMode.ExponentialSquared } => new Vector4(0, 0, 0, air.FogDensity * air.FogDensity),
        { FogMode: FogMode.Linear } => new Vector4(air.FogStart, 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f), 0, 0),
    };

    private static void Switch(GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private static Vector3 Rgb(Colour colour) => colour.ToVector().AsVector3();
}
