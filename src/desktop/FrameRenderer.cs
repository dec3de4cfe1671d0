using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Puts one frame together from the cameras and the canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int SmoothSamples = 4;

    /// <summary>Helpers only pay where each has a core to itself and the driver's fill has plenty beside them.</summary>
    private const int LeastCoresForHelpers = 12;

    private const int CoresEachHelper = 4;
    private const int MostHelpers = 3;

    /// <summary>
    /// Frames drawn straight to the window, and too slow for the supersampling governor to try twice the size again,
    /// after which the picture drawn offscreen is given back. While the frames are quick its next try is near, and a
    /// picture made anew for it would add some 8 ms to that frame.
    /// </summary>
    private const int FramesBeforeLettingGo = 120;

    /// <summary>
    /// Frames drawn smaller before the driver gives back what the larger size held: time for the helpers to make their
    /// pictures of the new size and draw with them.
    /// </summary>
    private const int FramesBeforeGivingBack = 30;

    private readonly GL _gl;
    private readonly SceneRenderer _scene;
    private readonly CanvasRenderer _canvases;
    private readonly RenderTarget _window;
    private readonly int _samples;

    /// <summary>Only on a software renderer; a graphics card multisamples.</summary>
    private readonly SupersamplingGovernor? _governor;

    private readonly List<Camera> _cameras = [];
    private RenderTarget? _offscreen;
    private int _framesWithoutOffscreen;

    private readonly SoftwareDriver? _software;

    /// <summary>When the picture shown next was begun.</summary>
    private long _began;

    /// <summary>
    /// The most pixels a frame drew into since the driver last gave back what a larger size held, the window's and the
    /// supersampled picture's.
    /// </summary>
    private long _mostDrawn;

    /// <summary>Frames drawn into fewer pixels than <see cref="_mostDrawn"/> in a row.</summary>
    private int _framesSmaller;


    /// <param name="share">Makes a context that shares this one's objects, for drawing on other threads.</param>
    /// <param name="drawThreads">How many helper threads to draw with; unless given, as many as pay here.</param>
    public FrameRenderer(GL gl, Func<SharedContext>? share, int? drawThreads)
    {
        _gl = gl;
        _window = RenderTarget.Window(gl);
        var software = _software = SoftwareDriver.Detect(gl);
        _scene = new SceneRenderer(gl, software, share, HelpersFor(software, drawThreads));
        _canvases = new CanvasRenderer(gl);
        if (software is not null)
            _governor = new SupersamplingGovernor();
        else
            _samples = Math.Min(SmoothSamples, gl.GetInteger(GLEnum.MaxSamples));
        _scene.WarmUp(_window);
    }

    /// <inheritdoc cref="SceneRenderer.CutsFarShadows"/>
    public bool CutsFarShadows
    {
        get => _scene.CutsFarShadows;
        set => _scene.CutsFarShadows = value;
    }

    /// <summary>
    /// A software driver fills the pixels of a picture on other cores after it has been handed over, so the last step
    /// of a frame is best run meanwhile, and the picture shown is one step old. A graphics card shows the step just run.
    /// </summary>
    public bool ShowsStepOld => _software is not null;

    /// <summary>Leaves the driver filling pixels; <see cref="WaitForPixels"/> waits for it to finish.</summary>
    public void DrawToWindow()
    {
        _began = Stopwatch.GetTimestamp();
        var smooths = Screen.QualityLevel > 0;
        var scale = smooths && _governor is { IsOn: true } ? 2 : Math.Clamp(Screen.ResolutionScale, 0.25f, 1);
        var drawn = (long)Screen.Width * Screen.Height;
        _scene.SharesOut = scale <= 1;
        if (scale != 1)
        {
            DrawScenes(Offscreen(scale, 0));
            var raisedUnder = DrawUnderRaised(_offscreen!);
            _offscreen!.CopyTo(_window);
            DrawInterface(_window, raisedUnder);
            drawn += (long)_offscreen.Width * _offscreen.Height;
        }
        else if (smooths && _samples > 0)
        {
            Draw(Offscreen(1, _samples));
            _offscreen!.CopyTo(_window);
            drawn += (long)_offscreen.Width * _offscreen.Height;
        }
        else
        {
            Draw(_window);
            if (smooths && _governor is { IsRoomy: true })
                _framesWithoutOffscreen = 0;
            else if (_offscreen is not null && ++_framesWithoutOffscreen > FramesBeforeLettingGo)
            {
                _offscreen.Dispose();
                _offscreen = null;
            }
        }

        _scene.EndFrame();
        GiveBackLarger(drawn);
        _gl.Flush();
    }

    public void Dispose()
    {
        _scene.Dispose();
        _offscreen?.Dispose();
    }

    /// <summary>Until the picture is whole and can be shown.</summary>
    public void WaitForPixels()
    {
        _gl.Finish();

        // The whole frame, with a step run in between: that is what must fit the frame rate.
        var frame = Stopwatch.GetElapsedTime(_began);
        _governor?.Record(frame, _scene.WasHelped);
        _scene.Finished(frame);
    }

    /// <summary>A picture on its own, outside the run of frames.</summary>
    /// <param name="target">It may have any size, but has the screen's shape.</param>
    public void DrawStill(RenderTarget target)
    {
        _scene.IsStill = true;
        _scene.SharesOut = true;
        try
        {
            Draw(target);
        }
        finally
        {
            _scene.IsStill = false;
        }
    }

    private void Draw(RenderTarget target)
    {
        DrawScenes(target);
        DrawInterface(target, DrawUnderRaised(target));
    }

    /// <summary>
    /// Has the driver give back what it held for a larger size, some frames after the size drawn came down. The
    /// supersampling is turned off in the frame that first runs too slow, when the crowd arrives, and that frame is
    /// drawn before every helper holds a picture of the window's size; the giving back would add several milliseconds
    /// of fill to it. The size going back up meanwhile uses again what is held.
    /// </summary>
    private void GiveBackLarger(long drawn)
    {
        if (drawn >= _mostDrawn)
        {
            (_mostDrawn, _framesSmaller) = (drawn, 0);
        }
        else if (++_framesSmaller >= FramesBeforeGivingBack)
        {
            _software?.LetGoOfLarger(_window);
            (_mostDrawn, _framesSmaller) = (drawn, 0);
        }
    }

    /// <summary>How many helpers to start, and why that many, for the log.</summary>
    private static (int Count, string Why, bool IsAsked) HelpersFor(SoftwareDriver? software, int? asked)
    {
        var cores = Environment.ProcessorCount;
        if (asked is { } count)
            return (count, "as asked", true);
        if (software is null)
            return (0, "a graphics card draws in parallel of itself", false);
        if (cores < LeastCoresForHelpers)
            return (0, $"{cores} cores are too few for helpers to pay", false);
        return (Math.Min(MostHelpers, cores / CoresEachHelper), $"as many as pay on {cores} cores", false);
    }

    private static bool PaintsOverAll(Camera camera) => camera.ClearMode != ClearMode.Nothing;

    private void DrawScenes(RenderTarget target)
    {
        _canvases.Warm();
        FindSceneCameras();
        if (_cameras is not [var first, ..] || !PaintsOverAll(first))
        {
            target.Bind();
            target.Clear(Colour.Ink);
        }

        foreach (var camera in _cameras)
        {
            _scene.Draw(camera, target);
            _canvases.DrawWorld(camera, target);
        }
    }

    /// <summary>
    /// With the scene's depth still in the target: the cameras' raised layers, and the screen canvases in camera mode
    /// that they go over. Without any raised layer in view, nothing.
    /// </summary>
    /// <returns>The lowest sort order of the canvases in camera mode that are still to be drawn.</returns>
    private int DrawUnderRaised(RenderTarget target)
    {
        var raisedUnder = int.MaxValue;
        foreach (var camera in _cameras)
        {
            if (_scene.HasRaised(camera))
                raisedUnder = Math.Min(raisedUnder, camera.RaisedUnder);
        }

        if (raisedUnder == int.MaxValue)
            return int.MinValue;

        _canvases.DrawScreen(CanvasMode.Camera, target, (int.MinValue, raisedUnder));
        foreach (var camera in _cameras)
        {
            if (_scene.HasRaised(camera))
            {
                _scene.DrawRaised(camera, target);
                _canvases.DrawWorld(camera, target, camera.RaisedLayers);
            }
        }

        return raisedUnder;
    }

    private void DrawInterface(RenderTarget target, int sortedFrom)
    {
        _canvases.DrawScreen(CanvasMode.Camera, target, (sortedFrom, int.MaxValue));
        foreach (var camera in _cameras)
        {
            foreach (var overlay in camera.Overlays)
            {
                if (overlay is { IsRunning: true, LayerMask: not 0 })
                    _scene.Draw(overlay, target);
            }
        }

        _canvases.DrawScreen(CanvasMode.Overlay, target);
    }

    /// <summary>In drawing order, less those that a later one paints over entirely.</summary>
    private void FindSceneCameras()
    {
        _cameras.Clear();
        foreach (var camera in Host.Current.Stage.Cameras)
        {
            if (camera.IsOverlay)
                continue;
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }

        _cameras.RemoveRange(0, Math.Max(_cameras.FindLastIndex(PaintsOverAll), 0));
    }

    private RenderTarget Offscreen(float scale, int samples)
    {
        _framesWithoutOffscreen = 0;
        var (width, height) = ((int)MathF.Ceiling(Screen.Width * scale), (int)MathF.Ceiling(Screen.Height * scale));
        if (_offscreen is null || (_offscreen.Width, _offscreen.Height, _offscreen.Samples) != (width, height, samples))
        {
            _offscreen?.Dispose();
            _offscreen = new RenderTarget(_gl, width, height, samples);
        }

        return _offscreen;
    }
}
