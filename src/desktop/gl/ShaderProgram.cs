/*
 * Compiles two GLSL sources, links them into one program and sets its uniforms by name. The
 * constructor does all the building and throws with the driver's log if a step fails, so a
 * constructed instance is linked. Call Use before Set: locations are looked up in this program,
 * but values go to whichever one is current.
 */
using Silk.NET.OpenGL;

namespace Parapet.Desktop;

/// <summary>A vertex and a fragment shader, linked. Uniforms are set on the program in use.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>The sources begin after the version line.</summary>
    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new WindowException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    /// <summary>In the shader it multiplies from the left: <c>matrix * vec4(point, 1)</c>.</summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // GLSL wants the version directive ahead of other code, so it is joined on here for both
        // stages.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new WindowException($"The graphics driver refused a shader: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // This only marks the shader for deletion; GL keeps it while it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // A name without an active uniform gives -1, which is cached too; GL silently ignores
        // values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }
}
