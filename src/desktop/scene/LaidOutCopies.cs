using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>
/// Many copies of a mesh of few corners, laid out one after another in one buffer and drawn in one call, each corner
/// knowing which copy it belongs to and reading that copy's placement from a buffer of its own. A software driver
/// works through each instance of an instanced draw apart, at a cost that outweighs a mesh of one triangle: some 1,500
/// copies of one took the window's thread 0.4 ms less a frame laid out like this.
/// </summary>
/// <remarks>
/// The corners and triangles are the mesh's own, in its own order, and each copy's placement the same numbers, so the
/// picture is the one the instanced draw makes.
/// </remarks>
internal sealed unsafe class LaidOutCopies : IDisposable
{
    /// <summary>The texture unit the copies' placements are read through.</summary>
    public const int Unit = 8;

    /// <summary>The layout holds every corner once for each copy, so it starts small and grows to this at most.</summary>
    private const int LeastLaidOut = 64, MostLaidOut = 4096;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array, _corners, _owners, _triangles, _placements, _placementsTexture;
    private int _laidOut;

    public LaidOutCopies(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        _array = gl.GenVertexArray();
        (_corners, _owners, _triangles, _placements) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        _placementsTexture = gl.GenTexture();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _triangles);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        GpuMesh.PointAtCorners(gl);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _owners);
        gl.EnableVertexAttribArray(GpuMesh.CopySlot);
        gl.VertexAttribIPointer(GpuMesh.CopySlot, 1, VertexAttribIType.Int, sizeof(int), null);
        gl.BindBuffer(BufferTargetARB.TextureBuffer, _placements);
        gl.BindTexture(TextureTarget.TextureBuffer, _placementsTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _placements);
    }

    /// <summary>With the laid-out form of a shader in use, whose copies are read from <see cref="Unit"/>.</summary>
    public void Draw(ReadOnlySpan<Instance> instances, ShaderProgram shader)
    {
        if (instances.IsEmpty)
            return;
        LayOut(Math.Min(instances.Length, MostLaidOut));
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.TextureBuffer, _placements);
        _gl.BufferData(BufferTargetARB.TextureBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.TextureBuffer, _placementsTexture);
        _gl.ActiveTexture(TextureUnit.Texture0);
        for (var first = 0; first < instances.Length; first += MostLaidOut)
        {
            var count = Math.Min(MostLaidOut, instances.Length - first);
            shader.Set("firstCopy", first);
            _gl.DrawElements(
                PrimitiveType.Triangles, (uint)(count * _mesh.Indices.Length), DrawElementsType.UnsignedInt, null);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_corners, _owners, _triangles, _placements]);
        _gl.DeleteTexture(_placementsTexture);
    }

    private void LayOut(int copies)
    {
        if (copies <= _laidOut)
            return;
        _laidOut = Math.Min(MostLaidOut, Math.Max(LeastLaidOut, (int)BitOperations.RoundUpToPowerOf2((uint)copies)));
        var corners = _mesh.Vertices;
        var indices = _mesh.Indices;
        var allCorners = new Vertex[_laidOut * corners.Length];
        var owners = new int[allCorners.Length];
        var triangles = new int[_laidOut * indices.Length];
        for (var copy = 0; copy < _laidOut; copy++)
        {
            corners.CopyTo(allCorners.AsSpan(copy * corners.Length));
            owners.AsSpan(copy * corners.Length, corners.Length).Fill(copy);
            for (var i = 0; i < indices.Length; i++)
                triangles[copy * indices.Length + i] = copy * corners.Length + indices[i];
        }

        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Vertex>)allCorners, BufferUsageARB.StaticDraw);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _owners);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<int>)owners, BufferUsageARB.StaticDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)triangles, BufferUsageARB.StaticDraw);
    }
}
