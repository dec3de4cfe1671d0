using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// The care that OpenGL needs when it runs on the processor. Such a driver works out triangles on the calling thread
/// and fills them on the other cores, which stand idle until it is told to flush.
/// </summary>
internal sealed class SoftwareDriver
{
    /// <summary>
    /// Each flush wakes every core, so there is one for a few milliseconds of work and not for a draw.
    /// </summary>
    private const int TrianglesPerFlush = 25_000;

    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    private static readonly string[] Names = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL _gl;
    private int _waiting;

    private SoftwareDriver(GL gl)
    {
        _gl = gl;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library))
            KeepFreedMemory(library);
    }

    /// <returns>None on a graphics card.</returns>
    public static SoftwareDriver? Detect(GL gl) =>
        Names.Any(gl.GetStringS(StringName.Renderer).Contains) ? new SoftwareDriver(gl) : null;

    /// <summary>Before a draw: has what came earlier filled while this thread works on it.</summary>
    public void MakeWayFor(int triangles)
    {
        if (_waiting >= TrianglesPerFlush)
            Flush();
        _waiting += triangles;
    }

    public void Flush()
    {
        _gl.Flush();
        _waiting = 0;
    }

    /// <summary>
    /// The driver frees its megabytes of triangles after every frame. Linux's C library would hand them back to the
    /// system each time, and the next frame would fault them in again page by page.
    /// </summary>
    private static unsafe void KeepFreedMemory(nint library)
    {
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThresholdOption, 24 << 20);
        setOption(MapThresholdOption, 4 << 20);
    }
}
