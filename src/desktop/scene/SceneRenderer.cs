using Silk.NET.OpenGL;
using FogMode = Parapet.Engine.FogMode;

namespace Parapet.Desktop;

/// <summary>
/// Draws renderers in as few calls as their meshes and materials allow. It leaves depth test, culling and blending off.
/// </summary>
internal sealed class SceneRenderer
{
    private static readonly Look SkyScenery = new() { Queue = Material.OpaqueQueue + 400, IgnoresFog = true };

    private readonly GL _gl;
    private readonly SoftwareDriver? _software;
    private readonly Batches _batches;
    private readonly Gatherer _gatherer;
    private readonly SkyPainter _sky;
    private readonly ShaderProgram _surface;
    private readonly ShaderProgram _shadow;

    /// <summary>Gathered with the rest of what a camera draws, so that drawing them again looks at nothing else.</summary>
    private readonly List<Renderer> _raised = [];
    private Camera? _raisedBy;

    public SceneRenderer(GL gl, SoftwareDriver? software)
    {
        (_gl, _software) = (gl, software);
        _batches = new Batches(gl);
        _gatherer = new Gatherer(_batches);
        _sky = new SkyPainter(gl);
        _surface = new ShaderProgram(gl, Shaders.Surface, Shaders.Pixel);
        _shadow = new ShaderProgram(gl, Shaders.Shadow, Shaders.Pixel);
    }

    /// <summary>Leaves the target bound, with its depth.</summary>
    public void Draw(Camera camera, RenderTarget target)
    {
        target.Bind();
        var clearMode = camera.IsOverlay ? ClearMode.Nothing : camera.ClearMode;
        target.Clear(clearMode == ClearMode.Nothing ? null : camera.Background);

        var view = View.Of(camera);
        var (layers, raised) = (camera.LayerMask, camera.RaisedLayers);
        if (raised != 0)
        {
            _raisedBy = camera;
            _raised.Clear();
        }

        foreach (var renderer in Host.Current.Stage.Renderers)
        {
            var layer = renderer.SceneObject.Layer;
            if ((layers >> layer & 1) == 0 || IsLeftToCanvas(renderer))
                continue;
            _gatherer.Add(renderer, view);
            if ((raised >> layer & 1) != 0)
                _raised.Add(renderer);
        }

        if (clearMode == ClearMode.Sky && view.Outdoors is { SkyScenery: { } scenery, Sky: var sky })
        {
            var placement = Matrix4x4.CreateRotationY(float.DegreesToRadians(sky.GetFloat(MaterialProperty.Rotation)));
            placement.Translation = view.Eye;
            _batches.Add(scenery, SkyScenery, new Instance(placement, Colour.White), 0);
        }

        Flush(view, clearMode == ClearMode.Sky ? camera : null);
    }

    /// <summary>
    /// What the camera drew of its raised layers, once more, over all that the target holds. The target must still hold
    /// the camera's depth, which hides them where the scene is in front.
    /// </summary>
    public void DrawRaised(Camera camera, RenderTarget target)
    {
        if (!HasRaised(camera))
            return;

        target.Bind();
        var view = View.Of(camera);
        foreach (var renderer in _raised)
            _gatherer.Add(renderer, view);
        Flush(view, underSky: null);
    }

    /// <summary>The camera drew something on its raised layers in this frame.</summary>
    public bool HasRaised(Camera camera) => camera == _raisedBy && _raised.Count > 0;

    public void EndFrame() => _batches.EndFrame();

    /// <summary>A driver may compile anew for each mix of states, so every mix is drawn once before play.</summary>
    public void WarmUp(RenderTarget target)
    {
        target.Bind();
        target.Clear(Colour.Black);
        var instance = new Instance(Matrix4x4.CreateTranslation(0, -1, 5), Colour.White);
        var view = new View(Camera.Perspective(Vector2.One, 1, 10), default, Quaternion.Identity);
        _batches.Add(ParticleMeshes.Puff, Look.Shadow, instance, 0);
        foreach (var blend in Enum.GetValues<Blend>())
        {
            foreach (var (isTwoSided, isOnTop) in new[] { (false, false), (false, true), (true, false), (true, true) })
                _batches.Add(
                    ParticleMeshes.Puff, new Look { Blend = blend, IsTwoSided = isTwoSided, IsOnTop = isOnTop },
                    instance, 0);
        }

        _sky.Draw(Quaternion.Identity, Vector2.One, new Atmosphere());
        Flush(view, null);
    }

    private static bool IsLeftToCanvas(Renderer renderer) =>
        renderer is ParticleEmitter { Particles.IsEmpty: false }
            && renderer.SceneObject.FindInParents<Canvas>() is not null;

    private static Vector3 Rgb(Colour colour) => colour.ToVector().AsVector3();

    private static Vector4 FogOf(Atmosphere? air) => air switch
    {
        null or { HasFog: false } => Vector4.Zero,
        { FogMode: FogMode.Exponential } => new Vector4(0, 0, air.FogDensity, 0),
        { FogMode: FogMode.ExponentialSquared } => new Vector4(0, 0, 0, air.FogDensity * air.FogDensity),
        { FogMode: FogMode.Linear } => new Vector4(air.FogStart, 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f), 0, 0),
    };

    /// <param name="view">What the batches were gathered for.</param>
    /// <param name="underSky">The camera whose sky goes in between what is solid and what is see-through.</param>
    private void Flush(in View view, Camera? underSky)
    {
        SetUp(view);
        var batches = _batches.Sorted();
        var next = 0;
        for (; next < batches.Count && batches[next].Look.Queue <= Look.ShadowQueue; next++)
            Draw(batches[next], view);
        if (underSky is not null)
            _sky.Draw(underSky.Transform.Rotation, underSky.HalfView, view.Outdoors!);
        for (; next < batches.Count; next++)
            Draw(batches[next], view);

        batches.Clear();
        _software?.Flush();
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }

    private void SetUp(in View view)
    {
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        _shadow.Use();
        _shadow.Set("viewProjection", view.ViewProjection);
        _shadow.Set("toSun", view.ToSun with { Y = Math.Max(view.ToSun.Y, 0.3f) });
        _shadow.Set("fog", FogOf(view.Outdoors));

        _surface.Use();
        _surface.Set("viewProjection", view.ViewProjection);
        _surface.Set("toSun", view.ToSun);
        _surface.Set("sunlight", Rgb(view.Light.Colour) * view.Light.Intensity);
        _surface.Set("skylight", Rgb(view.Light.FromSky) * view.Light.Intensity);
        _surface.Set("groundlight", Rgb(view.Light.FromGround) * view.Light.Intensity);
        _surface.Set("fogColour", Rgb(view.Outdoors?.FogColour ?? default));
    }

    private void Draw(Batch batch, in View view)
    {
        _software?.MakeWayFor(batch.Triangles);
        var look = batch.Look;
        Switch(EnableCap.DepthTest, !look.IsOnTop);
        Switch(EnableCap.CullFace, !look.IsTwoSided);
        Switch(EnableCap.Blend, look.IsShadow || look.Blend != Blend.Opaque);
        _gl.DepthMask(!look.IsShadow && look.Blend == Blend.Opaque);
        if (look.IsShadow)
        {
            DrawShadows(batch);
            return;
        }

        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            look.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _surface.Use();
        _surface.Set("fog", FogOf(look.IgnoresFog ? null : view.Outdoors));
        _surface.Set("surface", new Vector3(batch.IsTintedAllOver ? 1 : 0, look.Glow, look.Shimmering?.Shimmer ?? 0));
        _surface.Set("shimmerOffset", look.Shimmering?.TextureOffset ?? default);
        batch.Draw();
    }

    /// <summary>The stencil lets each pixel be darkened once, however many shadows fall on it.</summary>
    private void DrawShadows(Batch batch)
    {
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        _gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        _shadow.Use();
        batch.Draw();
        _gl.Disable(EnableCap.StencilTest);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }
}
