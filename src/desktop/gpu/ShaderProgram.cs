/*
 * Builds an OpenGL program from two embedded GLSL sources and writes its uniforms. The constructor
 * compiles each source under a shared header, links them and throws with the driver's log if
 * either step fails. After that, callers must call Use before any Set, because OpenGL writes
 * uniforms to the program in use, not to the one whose location was looked up.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skulker.Desktop.Gpu;

/// <summary>A linked pair of shaders from the <c>shaders</c> folder, which may <c>#include</c> others there.</summary>
public sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // OpenGL wants the version line before other code, so shader files must not carry their
        // own. The define SHADOWS becomes the line "#define SHADOWS", seen by both stages.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile}: {gl.GetProgramInfoLog(_handle)}");
    }

    /// <summary>Makes this the program that draws and that <c>Set</c> writes to.</summary>
    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed: the rows of Matrix4x4 arrive as GLSL columns, so row-vector v * M here is
    /// M * v in the shader.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>Sets a <c>vec3</c>; the alpha is left out.</summary>
    public void SetRgb(string name, Color value) => _gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Locate(string name)
    {
        // A name the linked program doesn't use gives -1, which is cached too; OpenGL ignores
        // writes to it, so callers may set uniforms that a variant has compiled out.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: it lives while attached, and goes with the program.
        _gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var stream =
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")
            ?? throw new FileNotFoundException($"There is no shader named {file}.");
        using var reader = new StreamReader(stream);
        // Included files are expanded recursively, with names taken from the shaders root, not the
        // including file's folder. A file included twice is pasted twice.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
