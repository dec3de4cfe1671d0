using System.Runtime.ExceptionServices;
using System.Threading;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// A thread with a context of its own that draws a share of a scene's solid batches into a picture with depth, while
/// the window's thread draws its own share. A software driver works out triangles on the thread that hands them over,
/// so four threads hand over a crowd in about a quarter of the time. The window's thread then lays the pictures over
/// its own by depth, which comes out as if one thread had drawn it all.
/// </summary>
internal sealed class SecondDrawer : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    /// <summary>Each wants a core to itself, and the driver's fill wants the rest.</summary>
    private const int CoresEach = 4;

    private const int MostHelpers = 3;

    private readonly SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly ManualResetEventSlim _done = new(false);
    private readonly List<Share> _share = [];
    private readonly Dictionary<Mesh, Copy> _meshes = [];
    private View _view;
    private (int Width, int Height) _size = (1, 1);
    private bool _isStopping;
    private ExceptionDispatchInfo? _failure;
    private int _drawings;

    // Touched only on the thread, once it has its context.
    private GL _gl = null!;
    private ShaderProgram _surface = null!;
    private SoftwareDriver? _software;
    private uint _framebuffer;
    private (int Width, int Height) _made;

    private SecondDrawer(SharedContext context)
    {
        _context = context;
        _thread = new Thread(Run) { Name = "Second drawer", IsBackground = true };
    }

    /// <summary>
    /// The colour of the picture drawn last, in its corner of the size asked for, with nothing where the share left it
    /// empty.
    /// </summary>
    public uint Colours { get; private set; }

    /// <summary>The depth of the picture drawn last: 1 where the share left it empty.</summary>
    public uint Depths { get; private set; }

    /// <summary>As many as the machine has cores for and the driver has contexts, or none.</summary>
    public static SecondDrawer[] StartSome(Func<SharedContext?> share)
    {
        List<SecondDrawer> started = [];
        var wanted = Math.Min(MostHelpers, Environment.ProcessorCount / CoresEach);
        while (started.Count < wanted && share() is { } context && Start(context) is { } drawer)
            started.Add(drawer);
        return [.. started];
    }

    /// <returns>None if the context cannot be used on another thread.</returns>
    private static SecondDrawer? Start(SharedContext context)
    {
        var drawer = new SecondDrawer(context);
        drawer._thread.Start();
        drawer._done.Wait();
        if (drawer._failure is null)
            return drawer;

        Log.Warning($"Drawing on one thread only: {drawer._failure.SourceException.Message}");
        drawer.Dispose();
        return null;
    }

    /// <summary>Adds these copies of a solid batch to the next picture.</summary>
    public void Give(MeshBatch batch, int from, int count) => _share.Add(new Share(batch, from, count));

    /// <summary>
    /// Draws what it was given, into a picture of this size. The batches must be left as they are until
    /// <see cref="Wait"/> returns.
    /// </summary>
    /// <returns>False if it was given nothing, and so draws nothing.</returns>
    public bool Begin(in View view, int width, int height)
    {
        if (_share.Count == 0)
            return false;
        (_view, _size) = (view, (width, height));
        _done.Reset();
        _asked.Release();
        return true;
    }

    /// <summary>Until the picture begun last is whole in memory, where the window's context can read it.</summary>
    public void Wait()
    {
        _done.Wait();
        _failure?.Throw();
    }

    public void Dispose()
    {
        _done.Wait();
        _isStopping = true;
        _asked.Release();
        _thread.Join();
        _asked.Dispose();
        _done.Dispose();
    }

    /// <summary>Until it is stopped or fails; either way its context is left free to be destroyed.</summary>
    private void Run()
    {
        var isWorking = Attempt(Open);
        while (isWorking)
        {
            _asked.Wait();
            isWorking = !_isStopping && Attempt(Draw);
        }

        try
        {
            if (_gl is not null)
            {
                foreach (var copy in _meshes.Values)
                    copy.OnCard.Dispose();
                DropTarget();
            }
        }
        finally
        {
            _context.Unbind();
        }
    }

    /// <summary>Does the work and says so; a failure is kept for the window's thread, and this thread ends.</summary>
    private bool Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }

        _done.Set();
        return _failure is null;
    }

    private void Open()
    {
        _context.Bind();
        _gl = GL.GetApi(name => _context.ProcAddress(name));
        _surface = new ShaderProgram(_gl, Shaders.Surface, Shaders.Pixel);
        _software = SoftwareDriver.Detect(_gl);
        WarmUp();
    }

    /// <summary>The driver compiles anew for each mix of states, so each is drawn once before play.</summary>
    private void WarmUp()
    {
        var instance = new Instance(Matrix4x4.CreateTranslation(0, -1, 5), Colour.White);
        var view = new View(Camera.Perspective(Vector2.One, 1, 10), default, Quaternion.Identity);
        using var puff = new GpuMesh(_gl, ParticleMeshes.Puff);
        Prepare(view);
        foreach (var isTwoSided in new[] { false, true })
        {
            var batch = new MeshBatch(ParticleMeshes.Puff, puff, new Look { IsTwoSided = isTwoSided });
            batch.Add(instance, 0);
            batch.SharedCopies = 1;
            SurfaceSettings.SetLook(_gl, _surface, batch, view);
            batch.DrawShare(puff, 0, 1);
        }

        _gl.Finish();
    }

    private void Draw()
    {
        Prepare(_view);
        foreach (var (batch, from, count) in _share)
        {
            _software?.MakeWayFor(count * batch.TrianglesEach);
            SurfaceSettings.SetLook(_gl, _surface, batch, _view);
            batch.DrawShare(MeshFor(batch.Mesh), from, count);
        }

        _share.Clear();
        _gl.Finish();
        if (++_drawings % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Binds the picture and clears the corner of it that is drawn, at the size asked for.</summary>
    private void Prepare(in View view)
    {
        // The window's thread switches between drawing at the window's size and twice it, as the frame allows. The
        // picture is kept at the largest size asked, since making one costs the driver milliseconds on every thread
        // at once, and that would come in the very frame of the switch.
        if (_size.Width > _made.Width || _size.Height > _made.Height)
            MakeTarget((Math.Max(_size.Width, _made.Width), Math.Max(_size.Height, _made.Height)));
        var (width, height) = ((uint)_size.Width, (uint)_size.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, width, height);
        _gl.Scissor(0, 0, width, height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        SurfaceSettings.SetView(_surface, view);
    }

    private GpuMesh MeshFor(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var copy))
            copy = new Copy(new GpuMesh(_gl, mesh));
        _meshes[mesh] = copy with { UsedAt = _drawings };
        return copy.OnCard;
    }

    private void Sweep()
    {
        foreach (var (mesh, copy) in _meshes)
        {
            if (_drawings - copy.UsedAt >= FramesBetweenSweeps && _meshes.Remove(mesh))
                copy.OnCard.Dispose();
        }
    }

    private unsafe void MakeTarget((int Width, int Height) size)
    {
        DropTarget();
        var (width, height) = _made = size;
        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Colours = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colours, 0);
        Depths = Texture(InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depths, 0);

        uint Texture(InternalFormat format, PixelFormat layout, PixelType type)
        {
            var texture = _gl.GenTexture();
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            _gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, null);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
            return texture;
        }
    }

    private void DropTarget()
    {
        if (_framebuffer == 0)
            return;
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTextures([Colours, Depths]);
        (_framebuffer, _made) = (0, default);
    }

    private readonly record struct Copy(GpuMesh OnCard, int UsedAt = 0);

    private readonly record struct Share(MeshBatch Batch, int From, int Count);
}
