using Silk.NET.OpenGL;

namespace Skulker.Desktop.Gpu;

/// <summary>The switches that shaders can be compiled with. A software driver pays for a branch even when it is not taken.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    VertexLit = 1 << 0,
    PixelLit = 1 << 1,
    Shadows = 1 << 2,
    SoftShadows = 1 << 3,
    Lamps = 1 << 4,
    SeeThrough = 1 << 5,
    SmoothEdges = 1 << 6,
    Effects = 1 << 7,
}

/// <summary>One pair of shaders, compiled on demand for each set of features; <c>SoftShadows</c> defines <c>SOFT_SHADOWS</c>.</summary>
internal sealed class ShaderVariants(GL gl, string vertexFile, string fragmentFile) : IDisposable
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = new ShaderProgram(gl, vertexFile, fragmentFile, Defines(features));
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private static string[] Defines(ShaderFeatures features) =>
        [.. features.ToString().Split(", ").Select(System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName)];
}
