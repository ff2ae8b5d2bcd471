using Silk.NET.OpenGL;

namespace Skulker.Desktop.Gpu;

/// <summary>The switches that shaders can be compiled with. A software driver pays for a branch even when it is not taken.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Shadows = 2,
    SoftShadows = 4,
    Lamps = 8,
    SmoothEdges = 16,
    Effects = 32,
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
