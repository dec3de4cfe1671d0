using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Parapet.Desktop;

/// <summary>A window over a host. Whoever owns it pumps its events, steps the host and draws, on one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.92f;
    private const int CoreProfile = 1;
    private const int ForwardCompatible = 2;
    private const string OffScreen = "offscreen";

    private readonly Host _host;
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly List<HelperContext> _helpers = [];
    private readonly GL _gl;
    private readonly FrameRenderer _frames;
    private readonly WindowEvents _events;

    /// <param name="host">Is told the window's size and input.</param>
    /// <param name="size">Unless given, upright and as tall as fits the screen.</param>
    /// <param name="waitsForDisplay">Off for measuring: a drawing then returns when it is done, and no later.</param>
    /// <param name="ground">What the window shows from the moment it appears until the first drawing.</param>
    /// <param name="unseen">
    /// Draws only for <see cref="SavePicture"/>: the window is never shown, and with no display at all it is drawn
    /// off screen, where the system can do so.
    /// </param>
    /// <param name="drawThreads">
    /// How many threads beside this one hand a big scene to the driver. Unless given, the renderer chooses.
    /// </param>
    /// <exception cref="WindowException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(
        Host host, (int Width, int Height)? size = null, bool waitsForDisplay = true, Colour? ground = null,
        bool unseen = false, int? drawThreads = null)
        : this(host, size, waitsForDisplay, ground, unseen, drawThreads, helperContexts: null)
    {
    }

    /// <param name="helperContexts">Stands between the helper threads and their contexts, to try what a driver may do.</param>
    internal GameWindow(
        Host host, (int Width, int Height)? size, bool waitsForDisplay, Colour? ground, bool unseen, int? drawThreads,
        Func<SharedContext, SharedContext>? helperContexts)
    {
        _host = host;
        StartVideo(unseen);
        var (width, height) = size ?? UprightSize();

        // Shown only once it has a picture: a window that the system maps at once is black until the first drawing,
        // which waits for the shaders to be compiled.
        _window = SDL_CreateWindow(App.Product, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new WindowException(
                $"{App.Product} needs OpenGL 3.3, which this display does not offer: {SDL_GetError()}");

        WindowIcon.Set(_window);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (!unseen)
            Appear(ground ?? Colour.Ink);
        _events = new WindowEvents(_window, host);
        host.Stage.IsWatched = true;
        _frames = new FrameRenderer(
            _gl, helperContexts is null ? ShareContext : () => helperContexts(ShareContext()), drawThreads);
    }

    internal bool IsMinimised => _events.IsMinimised;

    /// <summary>
    /// The picture is begun before the frame's last step and shown after it, which pays on a software driver; see
    /// <see cref="BeginDrawing"/>. Otherwise the step runs first and the picture shows it.
    /// </summary>
    public bool ShowsStepOld => _frames.ShowsStepOld;

    /// <inheritdoc cref="FrameRenderer.CutsFarShadows"/>
    internal bool CutsFarShadows
    {
        get => _frames.CutsFarShadows;
        set => _frames.CutsFarShadows = value;
    }

    /// <summary>Hands what has happened to the host.</summary>
    /// <returns>False once the player has closed the window.</returns>
    public bool PumpEvents()
    {
        if (Screen.LocksPointer != SDL_GetWindowMouseGrab(_window))
            SDL_SetWindowMouseGrab(_window, Screen.LocksPointer);
        return _events.Pump();
    }

    /// <summary>Shows the scenes as they are now.</summary>
    public void Draw()
    {
        BeginDrawing();
        Show();
    }

    /// <summary>
    /// Hands the driver a picture of the scenes as they are now, which <see cref="Show"/> puts on screen. A software
    /// driver fills its pixels on other cores meanwhile, so a step taken in between costs the picture no time.
    /// </summary>
    public void BeginDrawing()
    {
        SaveWantedPicture();
        _frames.DrawToWindow();
    }

    /// <summary>Waits for the picture begun last to be whole, and shows it.</summary>
    public void Show()
    {
        // Also keeps the driver from queueing frames, which would make aim lag behind the hand.
        _frames.WaitForPixels();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Saves the scenes as they are now as a PNG of the window's size.</summary>
    /// <param name="path">Its folder must exist.</param>
    /// <param name="supersampled">Drawn at twice the size and scaled down, for smooth edges on any renderer.</param>
    public void SavePicture(string path, bool supersampled = true)
    {
        var (pixels, drawn) = Picture(supersampled);
        PictureFile.Save(path, pixels, drawn, _host.ScreenSize);
    }

    /// <summary>The scenes as they are now: four bytes a pixel, the bottom row first, and the size drawn.</summary>
    internal (byte[] Pixels, (int Width, int Height) Drawn) Picture(bool supersampled)
    {
        var scale = supersampled ? 2 : 1;
        using var target = new RenderTarget(_gl, Screen.Width * scale, Screen.Height * scale);
        _frames.DrawStill(target);
        return (target.ReadPixels(), (target.Width, target.Height));
    }

    public void Dispose()
    {
        _host.Stage.IsWatched = false;
        _frames.Dispose();
        foreach (var (context, surface) in _helpers)
        {
            SDL_GL_DestroyContext((SDL_GLContextState*)context);
            if (surface != 0)
                SDL_DestroyWindow((SDL_Window*)surface);
        }

        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private void Appear(Colour ground)
    {
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        var (red, green, blue, alpha) = ground;
        _gl.ClearColor(red, green, blue, alpha);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// A context that shares this one's objects, for a thread that draws only into framebuffers; this one stays current
    /// here. It cannot use the window's surface: this thread holds that, and EGL lets no other thread take it too.
    /// </summary>
    /// <exception cref="WindowException">The driver gives no more, and says why.</exception>
    private SharedContext ShareContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(_window);
        var refusal = shared is null ? SDL_GetError() : null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        try
        {
            if (shared is null)
                throw new WindowException($"the driver gives no more contexts that share the window's: {refusal}");

            var surface = SurfaceFor(shared);
            _helpers.Add(new HelperContext((nint)shared, (nint)surface));
            return new SharedContext(
                () => Bind(surface, shared),
                () => SDL_GL_MakeCurrent(null, null),
                name => SDL_GL_GetProcAddress(name));
        }
        finally
        {
            if (!SDL_GL_MakeCurrent(_window, _context))
                throw new WindowException($"The window's own drawing was lost: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// What a helper's context is made current on: nothing where the driver allows it, or else a hidden window of its
    /// own. Each is tried here, on this thread, so that a refusal is known before a helper starts.
    /// </summary>
    /// <returns>Null for no surface at all.</returns>
    private SDL_Window* SurfaceFor(SDL_GLContextState* shared)
    {
        // SDL's off-screen driver says yes to no surface, and then makes no context current at all.
        var isCurrent = SDL_GL_MakeCurrent(null, shared);
        if (isCurrent && _gl.GetString(StringName.Version) is not null)
            return null;

        var noSurface = isCurrent ? "it said yes, and made no context current" : SDL_GetError();
        var hidden = SDL_CreateWindow(
            App.Product, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (hidden is not null && SDL_GL_MakeCurrent(hidden, shared))
            return hidden;

        var refusal = SDL_GetError();
        if (hidden is not null)
            SDL_DestroyWindow(hidden);
        SDL_GL_DestroyContext(shared);
        throw new WindowException(
            $"the driver makes a helper's context current neither with no surface ({noSurface}) nor on a hidden "
            + $"window of its own ({refusal})");
    }

    private static void Bind(SDL_Window* surface, SDL_GLContextState* context)
    {
        if (!SDL_GL_MakeCurrent(surface, context))
            throw new WindowException($"a helper's context could not be made current on its thread: {SDL_GetError()}");
    }

    private void SaveWantedPicture()
    {
        if (_host.WantedPicture is not { } path)
            return;

        _host.WantedPicture = null;
        try
        {
            SavePicture(path, supersampled: false);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not write {path}: {failure.Message}");
        }
    }

    private static void StartVideo(bool unseen)
    {
        SDL_SetAppMetadata(App.Product, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back on a driver that shows nothing and the game would run unseen.
        var hasDisplay = HasDisplay();
        if (!hasDisplay && unseen)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffScreen);
        if (!(hasDisplay || unseen) || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!unseen && SDL_GetCurrentVideoDriver() is OffScreen or "dummy"))
            throw new WindowException(unseen
                ? $"{App.Product} found no display, and cannot draw off screen here: {SDL_GetError()}"
                : $"{App.Product} found no display to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, CoreProfile);
        // macOS offers a core profile on no other terms.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, OperatingSystem.IsMacOS() ? ForwardCompatible : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>
    /// On Linux only the display servers that are named are tried: the others complain on standard error.
    /// </summary>
    private static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("WAYLAND_DISPLAY"))
            return true;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return IsSet("DISPLAY");

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    private static (int Width, int Height) UprightSize()
    {
        SDL_Rect usable;
        var tallest = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(usable.h * ShareOfScreenHeight, usable.w * 16 / 9f)
            : 960;
        var unit = (int)(tallest / 16);
        return (9 * unit, 16 * unit);
    }

    /// <param name="Surface">Zero where the context needs none.</param>
    private readonly record struct HelperContext(nint Context, nint Surface);
}
