using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// Draws renderers in as few calls as their meshes and materials allow. It leaves depth test, culling and blending off.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>A helper left without a share for this many pictures gives its picture back.</summary>
    private const int UnusedBeforeDropping = 300;

    private static readonly Look SkyScenery = new() { Queue = Material.OpaqueQueue + 400, IgnoresFog = true };

    private readonly GL _gl;
    private readonly SoftwareDriver? _software;
    private readonly Batches _batches;
    private readonly Gatherer _gatherer;
    private readonly SkyPainter _sky;
    private readonly ShaderProgram _surface;
    private readonly ShaderProgram _shadow;
    private readonly FarShadows? _farShadows;
    private readonly List<SecondDrawer> _helpers;

    /// <summary>
    /// Helpers not started yet, whose contexts are not made yet either. Unless helpers were asked for by number, each
    /// starts once a scene is big enough for it: each context holds memory of the driver's, and more for what it has
    /// drawn, even while it is given nothing more, and a window too big for helpers to pay starts none.
    /// </summary>
    private readonly Queue<SecondDrawer> _later;
    private readonly DepthMerge? _merge;
    private readonly List<SolidRun> _runs = [];
    private readonly List<SecondDrawer> _drawing = [];
    private readonly List<HelperPicture> _pictures = [];
    private readonly bool _isAsked;

    /// <summary>Unless helpers were asked for by number: how many pay as the machine is now.</summary>
    private readonly HelperTrials? _trials;

    /// <summary>The helper started last, until it has warmed up.</summary>
    private SecondDrawer? _starting;
    private SplitPoint[] _starts = [];
    private bool _isShadowing;

    /// <summary>While shadows are drawn: the shader in use for them.</summary>
    private ShaderProgram? _shadowInUse;

    /// <summary>
    /// This thread has work in the driver that a helper must wait for before it touches its picture or the meshes:
    /// laying a picture over, or new triangles.
    /// </summary>
    private bool _helpersMustWait;

    /// <summary>Gathered with the rest of what a camera draws, so that drawing them again looks at nothing else.</summary>
    private readonly List<Renderer> _raised = [];
    private Camera? _raisedBy;

    /// <param name="share">
    /// Makes another context that shares this one's objects, so that a software driver can hand over big scenes on
    /// several threads at once.
    /// </param>
    /// <param name="helpers">
    /// How many helper threads to start, and why, for the log. Where they were asked for by number, they share out
    /// every scene whatever its size, so that their pictures can be compared with one thread's.
    /// </param>
    public SceneRenderer(
        GL gl, SoftwareDriver? software, Func<SharedContext>? share, (int Count, string Why, bool IsAsked) helpers)
    {
        (_gl, _software) = (gl, software);
        _batches = new Batches(gl);
        _gatherer = new Gatherer(_batches);
        _sky = new SkyPainter(gl);
        _surface = new ShaderProgram(gl, Shaders.Surface, Shaders.Pixel);
        _shadow = new ShaderProgram(gl, Shaders.Shadow, Shaders.Pixel);
        if (software is not null)
            (_farShadows, CutsFarShadows) = (new FarShadows(gl, Gatherer.FarBlob), true);
        _isAsked = helpers.IsAsked;
        var first = _isAsked ? helpers.Count : 0;
        var (started, later) = share is null
            ? ([], [])
            : SecondDrawer.StartSome(share, first, helpers.Why, helpers.Count - first);
        (_helpers, _later) = ([.. started], new Queue<SecondDrawer>(later));
        var most = _helpers.Count + _later.Count;
        if (most > 0)
            _merge = new DepthMerge(gl, most, software?.StoresDepthTruncated ?? false);
        if (most > 0 && !_isAsked)
            _trials = new HelperTrials(most, new IdleCores().Since);
    }

    /// <summary>
    /// The pictures drawn are one-offs, such as a picture to be saved: a helper makes a picture of the size at once,
    /// where in the run of frames it would do so while the window's thread goes on alone.
    /// </summary>
    public bool IsStill { get; set; }

    /// <summary>
    /// Scenes may be shared out with the helpers. A picture of twice the window's size is not: the helpers would each
    /// need a picture of that size, which the driver takes tens of milliseconds to make, one at a time, holding up the
    /// window's thread meanwhile; and drawn with them such a frame came out slower than drawn by the window's thread
    /// alone. The supersampling is kept only where the window's thread affords it.
    /// </summary>
    public bool SharesOut { get; set; } = true;

    /// <summary>Helpers drew a share of a scene in the frame now ending; <see cref="Finished"/> begins anew.</summary>
    public bool WasHelped { get; private set; }

    /// <summary>
    /// The far round shadows are each drawn as one triangle cut to their shape, as a software driver does unless told
    /// otherwise: see <see cref="FarShadows"/>.
    /// </summary>
    public bool CutsFarShadows
    {
        get;
        set => field = value && _farShadows is not null;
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

    /// <summary>Once the driver has done all it was given.</summary>
    /// <param name="frame">How long the frame took, from its start to now.</param>
    public void Finished(TimeSpan frame)
    {
        (_helpersMustWait, WasHelped) = (false, false);
        if (_trials is null)
            return;
        _trials.Record(frame.TotalMilliseconds);
        if (!_trials.HasChanged)
            return;
        var (helpers, worth) = _trials.Found;
        var scenes = worth == 1 ? "scenes worth one helper" : $"scenes worth {worth} helpers";
        Log.Info(helpers switch
        {
            0 => $"Drawing {scenes} on the window's thread alone from now on, as helpers cost more than they save now.",
            1 => $"Drawing {scenes} with 1 helper thread at most from now on, as that pays best now.",
            _ => $"Drawing {scenes} with {helpers} helper threads at most from now on, as that pays best now.",
        });
    }

    public void Dispose()
    {
        _farShadows?.Dispose();
        _helpers.ForEach(helper => helper.Dispose());
        foreach (var helper in _later)
            helper.Dispose();
    }

    /// <summary>A driver may compile anew for each mix of states, so every mix is drawn once before play.</summary>
    public void WarmUp(RenderTarget target)
    {
        target.Bind();
        target.Clear(Colour.Black);
        var instance = new Instance(Matrix4x4.CreateTranslation(0, -1, 5), Colour.White);
        var view = new View(Camera.Perspective(Vector2.One, 1, 10), default, Quaternion.Identity);
        _batches.Add(ParticleMeshes.Puff, Look.Shadow, instance, 0);
        _batches.Add(Gatherer.FarBlob, Look.Shadow, instance, 0);
        foreach (var blend in Enum.GetValues<Blend>())
        {
            foreach (var (isTwoSided, isOnTop) in new[] { (false, false), (false, true), (true, false), (true, true) })
                _batches.Add(
                    ParticleMeshes.Puff, new Look { Blend = blend, IsTwoSided = isTwoSided, IsOnTop = isOnTop },
                    instance, 0);
        }

        _sky.Draw(Quaternion.Identity, Vector2.One, new Atmosphere());
        Flush(view, null, sharedInto: null);
        if (_merge is null)
            return;

        _merge.WarmUp();
        target.Bind();
        target.Clear(Colour.Black);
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

        if (sharedInto is not null && _helpers.Count + _later.Count > 0)
            Share(batches, solid, view, sharedInto);
        var next = 0;
        for (; next < solid; next++)
            Draw(batches[next], view);
        if (_drawing.Count > 0)
            LayOver(view);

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

    /// <summary>
    /// Waits for the helpers' pictures and lays them over the target, in drawing order. The stretch of one that failed
    /// is drawn here in its place, between the pictures before it and those after, so the picture is still whole.
    /// </summary>
    private void LayOver(in View view)
    {
        foreach (var helper in _drawing)
        {
            if (helper.Wait())
            {
                _pictures.Add(helper.Picture);
                continue;
            }

            MergePictures();
            foreach (var (batch, from, count) in helper.Given)
            {
                _software?.MakeWayFor(count * batch.TrianglesEach);
                SurfaceSettings.SetLook(_gl, _surface, batch, view);
                batch.DrawShare(batch.OnCard, from, count);
            }
        }

        MergePictures();
        foreach (var helper in _drawing)
            helper.EndPicture();
        _drawing.Clear();
    }

    private void MergePictures()
    {
        if (_pictures.Count == 0)
            return;
        _merge!.Draw(CollectionsMarshal.AsSpan(_pictures));
        _pictures.Clear();
        _helpersMustWait = true;
    }

    /// <summary>
    /// Cuts the solid batches into a stretch for this thread and one for each helper that pays at this size, and sets
    /// those helpers drawing. Solid things are cut in drawing order, so the stretches laid together in that order are
    /// the same picture. A helper whose picture does not fit the target makes a new one meanwhile, and draws from the
    /// next frame on; one left unused for long gives its picture back.
    /// </summary>
    private void Share(List<Batch> batches, int solid, in View view, RenderTarget target)
    {
        var total = 0L;
        for (var i = 0; i < solid; i++)
            total += batches[i] is MeshBatch batch ? (long)batch.Copies * batch.TrianglesEach : batches[i].Triangles;

        var (width, height) = (target.Width, target.Height);
        var (available, working) = (0, 0);
        foreach (var helper in _helpers)
        {
            available += helper.IsAvailable ? 1 : 0;
            working += helper.HasFailed ? 0 : 1;
        }

        DropRefused();

        // Those that fit are set drawing; for the rest that are wanted, the first that are free make a picture.
        var unstarted = _later.Count;
        var worth = SharesOut ? HelpersWorth.HowMany(total, (long)width * height, available + unstarted) : 0;
        var wanted = _trials?.Choose(worth, total) ?? (SharesOut ? available : 0);
        if (_starting is { IsAvailable: true } or { HasFailed: true })
            _starting = null;

        // In the run of frames one starts at a time and warms up while this thread goes on; a still picture waits.
        while (wanted > working && _later.Count > 0 && _starting is null)
        {
            _helpers.Add(_starting = _later.Dequeue());
            _starting.StartLater();
            working++;
            if (!IsStill)
                break;
            _starting.Wait();
            DropRefused();
            _starting = null;
        }

        foreach (var helper in _helpers)
        {
            if (_drawing.Count < wanted && helper.Fits(width, height))
                _drawing.Add(helper);
        }

        var (missing, fenced) = (wanted - _drawing.Count, false);
        foreach (var helper in _helpers)
        {
            if (_drawing.Contains(helper))
            {
                helper.Unused = 0;
            }
            else if (!helper.IsAvailable)
            {
                continue;
            }
            else if (missing > 0 && !helper.Fits(width, height))
            {
                (missing, helper.Unused) = (missing - 1, 0);
                helper.Resize(width, height, FenceForHelper(ref fenced));
                if (IsStill && helper.Wait())
                    _drawing.Add(helper);
            }
            else if (++helper.Unused > UnusedBeforeDropping && helper.Made != default)
            {
                helper.Resize(0, 0, FenceForHelper(ref fenced));
            }
        }

        if (_drawing.Count == 0)
        {
            _trials?.Used(0);
            if (fenced)
                _gl.Flush();
            return;
        }

        _runs.Clear();
        for (var i = 0; i < solid; i++)
        {
            _runs.Add(batches[i] is MeshBatch { TrianglesEach: > 0 } batch
                ? new SolidRun(batch.Copies, batch.TrianglesEach)
                : new SolidRun(1, batches[i].Triangles, CanBeShared: false));
        }

        if (_starts.Length != _drawing.Count)
            _starts = new SplitPoint[_drawing.Count];
        DrawingSplit.Cut(CollectionsMarshal.AsSpan(_runs), _starts);
        for (var i = _starts[0].Run; i < solid; i++)
            ((MeshBatch)batches[i]).SharedFrom = i == _starts[0].Run ? _starts[0].Copy : 0;

        for (var h = 0; h < _drawing.Count; h++)
        {
            var (from, to) = (_starts[h], h + 1 < _starts.Length ? _starts[h + 1] : new SplitPoint(solid, 0));
            for (var i = from.Run; i < to.Run || (i == to.Run && to.Copy > 0); i++)
            {
                var batch = (MeshBatch)batches[i];
                var first = i == from.Run ? from.Copy : 0;
                var end = i == to.Run ? to.Copy : batch.Copies;
                if (end > first)
                    _drawing[h].Give(batch, first, end - first);
            }
        }

        _drawing.RemoveAll(helper => helper.Given.Count == 0);
        _trials?.Used(_drawing.Count);
        WasHelped |= _drawing.Count > 0;
        foreach (var helper in _drawing)
            helper.Begin(view, FenceForHelper(ref fenced));

        // A fence signals only once the driver has been handed the work before it.
        if (fenced)
            _gl.Flush();
    }

    /// <summary>What one context could not do on a thread of its own, the others, made as it was, cannot either.</summary>
    private void DropRefused()
    {
        if (_starting is not { WasRefused: true })
            return;
        while (_later.TryDequeue(out var refused))
            refused.Dispose();
    }

    /// <summary>A fence for one helper to wait on, where this thread has work that it must wait for.</summary>
    private nint FenceForHelper(ref bool fenced)
    {
        _helpersMustWait |= _batches.TakeNewMeshes();
        fenced |= _helpersMustWait;
        return _helpersMustWait ? _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None) : 0;
    }

    private void SetUp(in View view)
    {
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        if (_farShadows is not null)
            SetShadowView(_farShadows.Program, view);
        SetShadowView(_shadow, view);
        SurfaceSettings.SetView(_surface, view);
    }

    private static void SetShadowView(ShaderProgram shadow, in View view)
    {
        shadow.Use();
        shadow.Set("viewProjection", view.ViewProjection);
        shadow.Set("toSun", view.ToSun with { Y = Math.Max(view.ToSun.Y, 0.3f) });
        shadow.Set("fog", SurfaceSettings.FogOf(view.Outdoors));
    }

    private void Draw(Batch batch, in View view)
    {
        if (batch.Triangles == 0)
            return;

        _software?.MakeWayFor(batch.Triangles);
        if (batch.Look.IsShadow)
        {
            BeginShadows();
            if (CutsFarShadows && batch is MeshBatch { Mesh: var mesh } far && mesh == Gatherer.FarBlob)
            {
                UseForShadows(_farShadows!.Program);
                _farShadows.Draw(far.Instances);
            }
            else
            {
                UseForShadows(_shadow);
                batch.Draw();
            }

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
        _shadowInUse = null;
    }

    private void UseForShadows(ShaderProgram shader)
    {
        if (_shadowInUse != shader)
            (_shadowInUse = shader).Use();
    }

    private void EndShadows()
    {
        if (!_isShadowing)
            return;
        _isShadowing = false;
        _gl.Disable(EnableCap.StencilTest);
    }
}
