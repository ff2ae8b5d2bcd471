using Silk.NET.OpenGL;

namespace Skulker.Desktop.Gpu;

/// <summary>Runs the program in use over the whole viewport.</summary>
internal sealed class ScreenTriangle(GL gl) : IDisposable
{
    private readonly uint _emptyLayout = gl.GenVertexArray();

    public void Draw()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose() => gl.DeleteVertexArray(_emptyLayout);
}
