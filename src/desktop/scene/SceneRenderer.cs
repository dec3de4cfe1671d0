using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// Draws renderers in as few calls as their meshes and materials allow. It leaves depth test, culling and blending off.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>
    /// Below this, sharing out and laying over cost more than they save. It is low enough that the helpers meet each
    /// mesh and state on the title screens, where a driver's first use of them stalls nothing that matters.
    /// </summary>
    private const int LeastTrianglesToShare = 10_000;

    /// <summary>What a draw costs a software driver, counted in triangles.</summary>
    private const int DrawCost = 300;

    private static readonly Look SkyScenery = new() { Queue = Material.OpaqueQueue + 400, IgnoresFog = true };

    private readonly GL _gl;
    private readonly SoftwareDriver? _software;
    private readonly Batches _batches;
    private readonly Gatherer _gatherer;
    private readonly SkyPainter _sky;
    private readonly ShaderProgram _surface;
    private readonly ShaderProgram _shadow;
    private readonly SecondDrawer[] _helpers;
    private readonly DepthMerge? _merge;
    private readonly List<MeshBatch> _largestFirst = [];
    private readonly (uint Colours, uint Depths)[] _pictures;
    private bool _isShadowing;

    /// <summary>Gathered with the rest of what a camera draws, so that drawing them again looks at nothing else.</summary>
    private readonly List<Renderer> _raised = [];
    private Camera? _raisedBy;

    /// <param name="share">
    /// Makes another context that shares this one's objects, so that a software driver can hand over big scenes on
    /// several threads at once.
    /// </param>
    public SceneRenderer(GL gl, SoftwareDriver? software, Func<SharedContext?>? share)
    {
        (_gl, _software) = (gl, software);
        _batches = new Batches(gl);
        _gatherer = new Gatherer(_batches);
        _sky = new SkyPainter(gl);
        _surface = new ShaderProgram(gl, Shaders.Surface, Shaders.Pixel);
        _shadow = new ShaderProgram(gl, Shaders.Shadow, Shaders.Pixel);
        _helpers = software is null || share is null ? [] : SecondDrawer.StartSome(share);
        _pictures = new (uint, uint)[_helpers.Length];
        if (_helpers.Length > 0)
            _merge = new DepthMerge(gl, _helpers.Length);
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

        Flush(view, clearMode == ClearMode.Sky ? camera : null, camera.IsOverlay ? null : target);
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
        Flush(view, underSky: null, sharedInto: null);
    }

    /// <summary>The camera drew something on its raised layers in this frame.</summary>
    public bool HasRaised(Camera camera) => camera == _raisedBy && _raised.Count > 0;

    public void EndFrame() => _batches.EndFrame();

    public void Dispose() => Array.ForEach(_helpers, helper => helper.Dispose());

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
        Flush(view, null, sharedInto: null);
        if (_helpers.Length > 0)
            LayOver(_helpers.Length);
    }

    private static bool IsLeftToCanvas(Renderer renderer) =>
        renderer is ParticleEmitter { Particles.IsEmpty: false }
            && renderer.SceneObject.FindInParents<Canvas>() is not null;

    /// <param name="view">What the batches were gathered for.</param>
    /// <param name="underSky">The camera whose sky goes in between what is solid and what is see-through.</param>
    /// <param name="sharedInto">Where shares of a big scene may be drawn on other threads and laid over.</param>
    private void Flush(in View view, Camera? underSky, RenderTarget? sharedInto)
    {
        SetUp(view);
        var batches = _batches.Sorted();
        var solid = 0;
        while (solid < batches.Count && batches[solid].Look is { Blend: Blend.Opaque, IsOnTop: false, IsShadow: false })
            solid++;

        var helpers = sharedInto is null || _helpers.Length == 0 ? 0 : Share(batches, solid, view, sharedInto);
        var next = 0;
        for (; next < solid; next++)
            Draw(batches[next], view);
        if (helpers > 0)
            LayOver(helpers);

        for (; next < batches.Count && batches[next].Look.Queue <= Look.ShadowQueue; next++)
            Draw(batches[next], view);
        EndShadows();
        if (underSky is not null)
            _sky.Draw(underSky.Transform.Rotation, underSky.HalfView, view.Outdoors!);
        for (; next < batches.Count; next++)
            Draw(batches[next], view);

        foreach (var batch in batches)
            batch.Clear();
        batches.Clear();
        _software?.Flush();
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>Waits for the helpers' pictures and lays them over the target.</summary>
    private void LayOver(int helpers)
    {
        for (var i = 0; i < helpers; i++)
        {
            _helpers[i].Wait();
            _pictures[i] = (_helpers[i].Colours, _helpers[i].Depths);
        }

        _merge!.Draw(_pictures.AsSpan(0, helpers));
    }

    /// <summary>
    /// Gives each helper an equal share of the triangles of the solid meshes, this thread keeping one more: whole
    /// batches from the largest down, split by copies where a share is full. Solid things may be drawn in any order,
    /// since depth decides what is seen, so the shares laid together are the same picture.
    /// </summary>
    /// <returns>How many helpers were given a share, and so must be waited for and laid over.</returns>
    private int Share(List<Batch> batches, int solid, in View view, RenderTarget target)
    {
        var total = 0;
        _largestFirst.Clear();
        for (var i = 0; i < solid; i++)
        {
            total += batches[i].Triangles;
            if (batches[i] is MeshBatch { TrianglesEach: > 0 } batch)
                _largestFirst.Add(batch);
        }

        if (total < LeastTrianglesToShare)
            return 0;

        _largestFirst.Sort(static (a, b) => b.Triangles.CompareTo(a.Triangles));
        total += _largestFirst.Count * DrawCost;
        var each = total / (_helpers.Length + 1);
        var (helper, wanted) = (0, each);
        foreach (var batch in _largestFirst)
        {
            while (batch.SharedCopies < batch.Copies && helper < _helpers.Length)
            {
                var copies = Math.Min(batch.Copies - batch.SharedCopies, wanted / batch.TrianglesEach);
                if (copies <= 0)
                {
                    (helper, wanted) = (helper + 1, each);
                    if (helper == _helpers.Length)
                        break;
                    continue;
                }

                _helpers[helper].Give(batch, batch.SharedCopies, copies);
                batch.SharedCopies += copies;
                wanted -= copies * batch.TrianglesEach + DrawCost;
            }
        }

        var given = 0;
        while (given < _helpers.Length && _helpers[given].Begin(view, target.Width, target.Height))
            given++;
        return given;
    }

    private void SetUp(in View view)
    {
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        _shadow.Use();
        _shadow.Set("viewProjection", view.ViewProjection);
        _shadow.Set("toSun", view.ToSun with { Y = Math.Max(view.ToSun.Y, 0.3f) });
        _shadow.Set("fog", SurfaceSettings.FogOf(view.Outdoors));
        SurfaceSettings.SetView(_surface, view);
    }

    private void Draw(Batch batch, in View view)
    {
        if (batch.Triangles == 0)
            return;

        _software?.MakeWayFor(batch.Triangles);
        if (batch.Look.IsShadow)
        {
            BeginShadows();
            batch.Draw();
            return;
        }

        EndShadows();
        SurfaceSettings.SetLook(_gl, _surface, batch, view);
        batch.Draw();
    }

    /// <summary>
    /// For the shadows that follow, until <see cref="EndShadows"/>. The stencil lets each pixel be darkened once,
    /// however many shadows fall on it. The states are set once for them all, as each change costs a software driver
    /// about as much as a draw.
    /// </summary>
    private void BeginShadows()
    {
        if (_isShadowing)
            return;
        _isShadowing = true;
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.StencilTest);
        _gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        _gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        _shadow.Use();
    }

    private void EndShadows()
    {
        if (!_isShadowing)
            return;
        _isShadowing = false;
        _gl.Disable(EnableCap.StencilTest);
    }
}
