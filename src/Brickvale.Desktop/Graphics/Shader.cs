/*
 * Compiles two stages and links them in the constructor, which throws with the driver's log if
 * either step fails. Call Use before Set, because a uniform goes to the program currently in use.
 */
using Silk.NET.OpenGL;

namespace Brickvale.Desktop;

/// <summary>A linked GLSL program. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class Shader
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(_program));
    }

    public void Use() => _gl.UseProgram(_program);

    /// <summary>
    /// Sent without transposing: the rows of the row-vector matrix become GLSL's columns, so matrix
    /// * vector there matches Vector4.Transform here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    /// <summary>
    /// A missing name yields -1, which is cached as well and which OpenGL ignores when setting.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out int location) ? location : _locations[name] = _gl.GetUniformLocation(_program, name);

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        // The version line has to come first in GLSL, so sources are written without one.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException(_gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_program, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
