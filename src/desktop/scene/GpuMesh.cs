using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>Triangles on the graphics card, with a buffer for the instances they are drawn as.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Where the laid-out form of a shader reads which copy a corner belongs to.</summary>
    public const uint CopySlot = 4;

    private static readonly int[] VertexParts = [3, 3, 4, 3];

    private readonly GL _gl;
    private readonly uint _array, _vertices, _indices, _instances;
    private readonly bool _ownsTriangles = true;
    private uint _indexCount;

    public GpuMesh(GL gl) : this(gl, gl.GenBuffer(), gl.GenBuffer())
    {
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl) => Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    /// <summary>
    /// The same triangles for another context that shares the first one's objects. Buffers are shared between such
    /// contexts but vertex arrays are not, so this has an array and an instance buffer of its own, and the triangles
    /// stay where they are. They must not be filled anew while it lives.
    /// </summary>
    public GpuMesh(GL gl, GpuMesh shared) : this(gl, shared._vertices, shared._indices)
    {
        _indexCount = shared._indexCount;
        _ownsTriangles = false;
    }

    private GpuMesh(GL gl, uint vertices, uint indices)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        (_vertices, _indices, _instances) = (vertices, indices, gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        PointAtCorners(gl);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        for (var i = 0; i < Instance.Vectors; i++)
        {
            var slot = (uint)(VertexParts.Length + i);
            Point(gl, slot, 4, sizeof(Instance), i * sizeof(Vector4));
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    /// <summary>Points the bound vertex array's first slots at the corners in the bound buffer.</summary>
    public static void PointAtCorners(GL gl)
    {
        uint slot = 0;
        for (var offset = 0; slot < VertexParts.Length; offset += VertexParts[slot++] * sizeof(float))
            Point(gl, slot, VertexParts[slot], sizeof(Vertex), offset);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = (uint)indices.Length;
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers(_ownsTriangles ? [_vertices, _indices, _instances] : [_instances]);
    }

    private static void Point(GL gl, uint slot, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}
