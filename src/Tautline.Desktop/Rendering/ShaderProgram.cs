/*
 * Compiles and links one vertex and one fragment shader, and sets the uniforms of the result by
 * name. The constructor either yields a linked program or throws with the driver's log. Use has to
 * come before Set, because OpenGL writes uniforms to whichever program is current. Locate finds
 * each name's location once and remembers it.
 */
using Silk.NET.OpenGL;

namespace Tautline.Desktop.Rendering;

/// <summary>A linked pair of shaders. Setting a uniform that this variant lacks does nothing.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL _gl;
    readonly uint _handle;
    /// <summary>
    /// Missing names are remembered as well, with the location -1, which OpenGL ignores when a
    /// uniform is set.
    /// </summary>
    readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name, vertexSource);
        Attach(ShaderType.FragmentShader, name, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shaders \"{name}\" do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    /// <summary>Sets an array of four-component vectors.</summary>
    public void Set(string name, ReadOnlySpan<float> components) => _gl.Uniform4(Locate(name), components);

    /// <summary>
    /// The matrix goes out in memory order, row by row, and OpenGL reads it column by column. That
    /// transposes it, which suits a shader that multiplies the matrix by a column vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, transpose: false, in value.M11);

    public void Dispose() => _gl.DeleteProgram(_handle);

    void Attach(ShaderType type, string name, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The {type} of \"{name}\" does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        // Attaching has to come before deleting: an attached shader is only marked for deletion
        // and lives on until the program lets go of it.
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }

    int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // Asking the driver on each call would be slow, and a location stays fixed once the
            // program is linked.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }
}
