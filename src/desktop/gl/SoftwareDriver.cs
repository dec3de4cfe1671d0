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

    /// <summary>On a helper's context, the most it hands over before it waits for them to be filled.</summary>
    private const int TrianglesPerFill = 16_000;

    /// <summary>
    /// Where the fill of each job takes long, as in a big picture, a helper that waits idles: at 1920x1080 with one
    /// helper the frame took 2 to 5 ms more, and nothing was saved.
    /// </summary>
    private const long MostPixelsFilledBeforeMore = 1_000_000;

    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    private static readonly string[] Names = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// More than the driver keeps jobs, with room to spare: handing over four after a visit to a big window left it
    /// holding most of the visit, six gave it all back. Far more would cost every frame after: handed 64, the driver
    /// kept as many places, and from then on each giving back took 60 to 100 ms, each job waiting for the oldest.
    /// </summary>
    private const int JobsToCycle = 8;

    /// <summary>
    /// Pixels for the first job to fill, by blending layers over the whole picture: far longer than this thread takes to
    /// hand over the jobs after it, which wait behind it.
    /// </summary>
    private const long FirstJobPixels = 16_000_000;

    private readonly GL _gl;
    private int _waiting;
    private bool _fillsBeforeMore;
    private ShaderProgram? _nothing;
    private uint _noVertices;

    private SoftwareDriver(GL gl)
    {
        _gl = gl;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library))
            KeepFreedMemory(library);
    }

    /// <summary>
    /// It stores a depth in 24 bits as the first 24 bits of its fraction, cut off: the depth times 2^24, rounded down,
    /// and 1 as the largest that fits. Known of one driver only.
    /// </summary>
    public bool StoresDepthTruncated { get; private init; }

    /// <summary>
    /// It keeps a job's triangles until the job's place is taken again, and takes a new place while the job before is
    /// still filling. Known of one driver only.
    /// </summary>
    private bool KeepsJobsUntilReused { get; init; }

    /// <summary>
    /// For a helper drawing pictures of this many pixels: whether each job's triangles are filled before more are handed
    /// over. Where the driver keeps its jobs as it does, threads that together hand over faster than the cores fill each
    /// keep all they handed over in the frame: some 4 MB more for each of three helpers at a thousand enemies. The other
    /// threads keep the cores busy while one waits.
    /// </summary>
    public void DrawsForAHelper(long pixels) =>
        _fillsBeforeMore = KeepsJobsUntilReused && pixels <= MostPixelsFilledBeforeMore;

    /// <returns>None on a graphics card.</returns>
    public static SoftwareDriver? Detect(GL gl)
    {
        var renderer = gl.GetStringS(StringName.Renderer);
        if (!Names.Any(renderer.Contains))
            return null;
        var isKnown = renderer.Contains("llvmpipe");
        return new SoftwareDriver(gl) { StoresDepthTruncated = isKnown, KeepsJobsUntilReused = isKnown };
    }

    /// <summary>Before a draw: has what came earlier filled while this thread works on it.</summary>
    public void MakeWayFor(int triangles)
    {
        if (_fillsBeforeMore && _waiting >= TrianglesPerFill)
            Finish();
        else if (_waiting >= TrianglesPerFlush)
            Flush();
        _waiting += triangles;
    }

    public void Flush()
    {
        _gl.Flush();
        _waiting = 0;
    }

    public void Finish()
    {
        _gl.Finish();
        _waiting = 0;
    }

    /// <summary>
    /// After drawing less than before: the pictures and textures that were drawn with at the larger size are given back.
    /// The driver keeps what each of its jobs used until that job's place is taken again, and it takes the first place
    /// that is free, so the places that filled up while a big picture was slow to fill kept it for good. Jobs that are
    /// slow to fill, handed over one after another, keep the first places busy and have it take every place in turn.
    /// Those after the first wait behind it. They add nothing to the picture.
    /// </summary>
    public void LetGoOfLarger(RenderTarget target)
    {
        _nothing ??= new ShaderProgram(
            _gl,
            "void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0); }",
            "out vec4 colour; void main() { colour = vec4(0.0); }");
        if (_noVertices == 0)
            _noVertices = _gl.GenVertexArray();
        target.Bind();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.ScissorTest);

        // Added nothing, blended: a layer that paints over all would let the driver throw away the ones under it.
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        _nothing.Use();
        _gl.BindVertexArray(_noVertices);
        var layers = (int)Math.Clamp(FirstJobPixels / ((long)target.Width * target.Height), 4, 64);
        for (var job = 0; job < JobsToCycle; job++)
        {
            for (var layer = 0; layer < (job == 0 ? layers : 1); layer++)
                _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            Flush();
        }

        _gl.Disable(EnableCap.Blend);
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
