using System.Threading;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// A thread with a context of its own that draws a stretch of a scene's solid batches into a picture with depth,
/// while the window's thread draws the stretch before it. A software driver works out triangles on the thread that
/// hands them over, so four threads hand over a crowd in about a quarter of the time. The window's thread then lays
/// the pictures over its own by depth, in drawing order, which comes out as if one thread had drawn it all.
/// </summary>
/// <remarks>
/// Every call but <see cref="Give"/>'s list is made on the window's thread, between two waits: a job is handed over
/// only when the thread is idle, and the window's thread looks at the picture only once it is idle again.
/// </remarks>
internal sealed class SecondDrawer : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    /// <summary>A fence is set on the window's context, which signals it once its work is done.</summary>
    private const ulong FencePatienceNanoseconds = 1_000_000_000;

    private readonly Func<SharedContext> _makeContext;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly ManualResetEventSlim _done = new(false);
    private readonly List<Share> _share = [];
    private readonly Action _draw, _resize;
    private readonly Dictionary<GpuMesh, MeshView> _meshes = [];
    private Job _job;
    private View _view;
    private (int Width, int Height) _size;
    private nint _fence;
    private volatile Exception? _failure;
    private volatile bool _isOpen;
    private int _drawings;

    /// <summary>Made by the window's thread just before this thread starts.</summary>
    private SharedContext _context = null!;

    // Touched only on the thread, once it has its context.
    private GL _gl = null!;
    private ShaderProgram _surface = null!;
    private SoftwareDriver? _software;
    private uint _framebuffer;

    private SecondDrawer(Func<SharedContext> share, int number)
    {
        _makeContext = share;
        (_draw, _resize) = (Draw, () => MakePicture(_size));
        _thread = new Thread(Run) { Name = $"Second drawer {number}", IsBackground = true };
    }

    private enum Job
    {
        Draw,
        Resize,
        Stop,
    }

    /// <summary>
    /// The picture drawn last: its colour, left from earlier pictures where its stretch drew nothing; the depths its
    /// depth test stored; and, unless it stores them in the target's own steps, each pixel's depth as its shader saw it,
    /// more than 1 where its stretch left it empty.
    /// </summary>
    public HelperPicture Picture { get; private set; }

    /// <summary>The size of its picture, once it is idle; none while it holds none.</summary>
    public (int Width, int Height) Made { get; private set; }

    /// <summary>It failed, and has been told so; it takes no more work.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>
    /// It failed before it could draw: the driver gave it no context, or one it could not use on its thread.
    /// </summary>
    public bool WasRefused => HasFailed && !_isOpen;

    /// <summary>It keeps the depth its test stored in the target's own steps, and no depth as its shader saw it.</summary>
    private bool StoresSteps => _software?.StoresDepthTruncated ?? false;

    /// <summary>Frames in which it was left without a share, counted by the window's thread.</summary>
    public int Unused { get; set; }

    /// <summary>What it was given for the picture begun last.</summary>
    public IReadOnlyList<Share> Given => _share;

    /// <summary>Idle and working, so that it can be given a job.</summary>
    public bool IsAvailable => _done.IsSet && !CheckFailure();

    /// <summary>Available, and holding a picture of this size.</summary>
    public bool Fits(int width, int height) => IsAvailable && Made == (width, height);

    /// <summary>
    /// Starts as many as are asked for and the driver has contexts for, makes ready those to be started later, and
    /// says in the log how many. The later ones' contexts are made only as they start: until then the driver holds
    /// nothing for them.
    /// </summary>
    /// <param name="wanted">How many to start.</param>
    /// <param name="why">What decided how many, for the log.</param>
    /// <param name="later">How many more to make ready for <see cref="StartLater"/>.</param>
    public static (SecondDrawer[] Started, SecondDrawer[] Later) StartSome(
        Func<SharedContext> share, int wanted, string why, int later = 0)
    {
        List<SecondDrawer> started = [], ready = [];
        string? refusal = null;
        while (started.Count + ready.Count < wanted + later && refusal is null)
        {
            var drawer = new SecondDrawer(share, started.Count + ready.Count + 1);
            if (started.Count == wanted)
                ready.Add(drawer);
            else if ((refusal = drawer.Start()) is null)
                started.Add(drawer);
        }

        var count = started.Count + ready.Count;
        var helpers = count == 1 ? "1 helper thread" : $"{count} helper threads";
        if (wanted + later == 0)
            Log.Info($"Drawing on the window's thread alone: {why}.");
        else if (refusal is null && ready.Count == count)
            Log.Info($"Drawing with {helpers} beside the window's, each started once scenes are big enough for it: "
                + $"{why}.");
        else if (refusal is null && ready.Count > 0)
            Log.Info($"Drawing with {helpers} beside the window's, {ready.Count} of them started once scenes are big "
                + $"enough for them: {why}.");
        else if (refusal is null)
            Log.Info($"Drawing with {helpers} beside the window's: {why}.");
        else
            Log.Warning($"Drawing with {helpers} beside the window's, of {wanted + later} wanted ({why}); the driver "
                + $"refused the next: {refusal}");
        return ([.. started], [.. ready]);
    }

    /// <summary>
    /// Makes the context of one made ready by <see cref="StartSome"/>, and starts it, while the window's thread goes
    /// on: it takes work once it has warmed up. A failure to make its context, or meanwhile, is told, as one to start,
    /// by the next look at it.
    /// </summary>
    public void StartLater()
    {
        if (MakeContext() is { } refusal)
        {
            _failure = refusal;
            _done.Set();
            return;
        }

        _thread.Start();
        Log.Info($"{_thread.Name} started, as the scenes have grown.");
    }

    /// <summary>Adds these copies of a solid batch to the next picture.</summary>
    public void Give(MeshBatch batch, int from, int count) => _share.Add(new Share(batch, from, count));

    /// <summary>
    /// Draws what it was given into its picture, which must fit. The batches must be left as they are until
    /// <see cref="Wait"/> returns.
    /// </summary>
    /// <param name="fence">What it must wait for on the window's context before it touches its picture, or 0.</param>
    public void Begin(in View view, nint fence)
    {
        _view = view;
        Hand(Job.Draw, fence);
    }

    /// <summary>Makes its picture anew at this size, or drops it at none, while the window's thread goes on.</summary>
    public void Resize(int width, int height, nint fence)
    {
        _size = (width, height);
        Hand(Job.Resize, fence);
    }

    /// <summary>Until the picture begun last is whole in memory, where the window's context can read it.</summary>
    /// <returns>False if it failed, which is logged once; what it was given is then left undrawn.</returns>
    public bool Wait()
    {
        _done.Wait();
        return !CheckFailure();
    }

    /// <summary>Once its picture has been laid over: forgets what it was given.</summary>
    public void EndPicture() => _share.Clear();

    public void Dispose()
    {
        if (_thread.ThreadState.HasFlag(ThreadState.Unstarted))
        {
            _asked.Dispose();
            _done.Dispose();
            return;
        }

        _done.Wait();
        _job = Job.Stop;
        _asked.Release();
        _thread.Join();
        _asked.Dispose();
        _done.Dispose();
    }

    /// <returns>Why the driver gave it no context, or one it cannot use on another thread, or none.</returns>
    private string? Start()
    {
        if (MakeContext() is { } refusal)
        {
            Dispose();
            return refusal.Message;
        }

        _thread.Start();
        _done.Wait();
        if (_failure is null)
            return null;

        Dispose();
        return _failure.Message;
    }

    /// <returns>Why the driver gave it no context, or none.</returns>
    private WindowException? MakeContext()
    {
        try
        {
            _context = _makeContext();
            return null;
        }
        catch (WindowException refusal)
        {
            return refusal;
        }
    }

    private void Hand(Job job, nint fence)
    {
        (_job, _fence) = (job, fence);
        _done.Reset();
        _asked.Release();
    }

    private bool CheckFailure()
    {
        if (HasFailed)
            return true;
        if (_failure is null || !_done.IsSet)
            return false;
        Log.Warning(_isOpen
            ? $"{_thread.Name} failed, and the window's thread draws its share from now on: {_failure.Message}"
            : $"{_thread.Name} could not start, and no more helpers will: {_failure.Message}");
        HasFailed = true;
        return true;
    }

    /// <summary>Until it is stopped or fails; either way its context is left free to be destroyed.</summary>
    private void Run()
    {
        var isWorking = Attempt(Open);
        while (isWorking)
        {
            _asked.Wait();
            isWorking = _job switch
            {
                Job.Draw => Attempt(_draw),
                Job.Resize => Attempt(_resize),
                Job.Stop => false,
            };
        }

        try
        {
            if (_gl is not null)
            {
                foreach (var view in _meshes.Values)
                    view.OnCard.Dispose();
                DropPicture();
            }
        }
        catch (Exception failure)
        {
            Log.Warning($"{_thread.Name} could not free what it held: {failure.Message}");
        }
        finally
        {
            _context.Unbind();
        }
    }

    /// <summary>
    /// Does the work and says so; a failure, or an error that the driver reports after it, is kept for the window's
    /// thread, and this thread ends.
    /// </summary>
    private bool Attempt(Action work)
    {
        try
        {
            AwaitFence();
            work();
            if (_gl.GetError() is var error and not GLEnum.NoError)
                throw new WindowException($"the driver reported {error}");
        }
        catch (Exception failure)
        {
            _failure = failure;
        }

        _done.Set();
        return _failure is null;
    }

    private void Open()
    {
        _context.Bind();
        _gl = GL.GetApi(name => _context.ProcAddress(name));
        _software = SoftwareDriver.Detect(_gl);
        _surface = new ShaderProgram(_gl, Shaders.Surface, DepthMerge.PixelFor(StoresSteps));
        WarmUp();
        _isOpen = true;
    }

    /// <summary>The driver compiles anew for each mix of states, so each is drawn once, one pixel big, before work.</summary>
    private void WarmUp()
    {
        var instance = new Instance(Matrix4x4.CreateTranslation(0, -1, 5), Colour.White);
        var view = new View(Camera.Perspective(Vector2.One, 1, 10), default, Quaternion.Identity);
        using var puff = new GpuMesh(_gl, ParticleMeshes.Puff);
        MakePicture((1, 1));
        Prepare(view);
        foreach (var isTwoSided in new[] { false, true })
        {
            var batch = new MeshBatch(ParticleMeshes.Puff, puff, new Look { IsTwoSided = isTwoSided });
            batch.Add(instance, 0);
            SurfaceSettings.SetLook(_gl, _surface, batch, view);
            batch.DrawShare(puff, 0, 1);
        }

        // Nothing reads it: the first share comes with a picture of the size drawn.
        DropPicture();
    }

    private void AwaitFence()
    {
        if (_fence == 0)
            return;
        var fence = _fence;
        _fence = 0;
        var result = _gl.ClientWaitSync(fence, (SyncObjectMask)0, FencePatienceNanoseconds);
        _gl.DeleteSync(fence);
        if (result is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied))
            throw new WindowException($"the window's drawing did not reach the point it waited for ({result})");
    }

    private void Draw()
    {
        Prepare(_view);
        foreach (var (batch, from, count) in _share)
        {
            _software?.MakeWayFor(count * batch.TrianglesEach);
            SurfaceSettings.SetLook(_gl, _surface, batch, _view);
            batch.DrawShare(ViewOf(batch.OnCard), from, count);
        }

        if (_software is null)
            _gl.Finish();
        else
            _software.Finish();
        if (++_drawings % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>
    /// Binds the picture and clears its depths. Its colour is read only where this picture's depths say it drew, so
    /// clearing it would only cost the driver's cores a pass over every pixel.
    /// </summary>
    private void Prepare(in View view)
    {
        var (width, height) = Made;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.DepthMask(true);
        if (!StoresSteps)
            _gl.ClearBuffer(BufferKind.Color, 1, [DepthMerge.Nothing, 0, 0, 0]);
        _gl.ClearBuffer(BufferKind.Depth, 0, [1f]);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        SurfaceSettings.SetView(_surface, view);
    }

    private GpuMesh ViewOf(GpuMesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var view))
            view = new MeshView(new GpuMesh(_gl, mesh));
        _meshes[mesh] = view with { UsedAt = _drawings };
        return view.OnCard;
    }

    private void Sweep()
    {
        foreach (var (mesh, view) in _meshes)
        {
            if (_drawings - view.UsedAt >= FramesBetweenSweeps && _meshes.Remove(mesh))
                view.OnCard.Dispose();
        }
    }

    /// <summary>Exactly the size asked, or none at all: it is made only when the size drawn changes.</summary>
    private void MakePicture((int Width, int Height) size)
    {
        DropPicture();
        if (size.Width <= 0 || size.Height <= 0)
            return;

        var (width, height) = size;
        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Picture = DepthMerge.NewPicture(_gl, width, height, StoresSteps);
        Attach(FramebufferAttachment.ColorAttachment0, Picture.Colours);
        Attach(FramebufferAttachment.DepthAttachment, Picture.StoredDepths);
        if (!StoresSteps)
            Attach(FramebufferAttachment.ColorAttachment1, Picture.Depths);
        _gl.DrawBuffers(StoresSteps
            ? [DrawBufferMode.ColorAttachment0]
            : [DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1]);
        if (_gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is var status
            and not GLEnum.FramebufferComplete)
        {
            DropPicture();
            throw new WindowException($"a picture of {width}x{height} could not be made ({status})");
        }

        Made = size;
        _software?.DrawsForAHelper((long)width * height);

        void Attach(FramebufferAttachment slot, uint texture) =>
            _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, texture, 0);
    }

    private void DropPicture()
    {
        if (_framebuffer == 0)
            return;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTextures([Picture.Colours, Picture.StoredDepths, Picture.Depths]);
        (_framebuffer, Picture, Made) = (0, default, default);
        _gl.Finish();
    }

    /// <summary>This context's own way to the triangles of one of the window's meshes.</summary>
    private readonly record struct MeshView(GpuMesh OnCard, int UsedAt = 0);

    public readonly record struct Share(MeshBatch Batch, int From, int Count);
}
