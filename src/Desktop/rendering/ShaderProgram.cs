/*
 * Compiles and links one OpenGL program from embedded GLSL and sends values to its uniforms. The
 * constructor builds a header shared by both stages, attaches each stage and links, throwing with
 * the driver's log if compiling or linking fails. The setters write to whichever program is
 * current, so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Ostrune.Desktop;

/// <summary>
/// The embedded name.vert.glsl and name.frag.glsl, each led by name.glsl if there is one, and their uniforms by name.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line first, and the defines must precede the shared source for
        // its conditionals to see them.
        string header =
            "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n")) + Read($"{name}.glsl");
        Attach(ShaderType.VertexShader, header, $"{name}.vert.glsl");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag.glsl");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix is stored by rows for row vectors; untransposed, GLSL reads those rows as
    /// columns, so its matrix * vector equals vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values) _gl.Uniform3(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? Stream.Null);
        return reader.ReadToEnd();
    }

    private int Locate(string name)
    {
        // A name that the program does not use gives -1, which is cached too and which OpenGL
        // ignores, so callers may set uniforms that a variant lacks.
        if (!_locations.TryGetValue(name, out int location)) _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file}: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only flagged here and lives on until the program lets go of it.
        _gl.DeleteShader(shader);
    }
}
