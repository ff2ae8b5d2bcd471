/*
 * Collects quads in a fixed array on the CPU and sends them to OpenGL in one indexed draw for each
 * run that shares a texture. A caller sets ViewProjection and TestsDepth, then calls Begin and
 * four times Corner for each quad, and Flush at the end. Begin flushes by itself when the texture
 * changes or the array is full. Anything that changes the target, the clip or the texture's
 * contents has to flush first, because gathered quads are drawn with the state found at that
 * moment.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;

namespace Skulker.Desktop.Ui;

/// <summary>Gathers textured quads and draws them in as few calls as their textures allow.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Indices are 16 bits wide: 4096 quads have 16384 corners, so the highest index is 16383. Past
    /// 16384 quads the indices would wrap.
    /// </summary>
    private const int MaxQuads = 4096;

    private readonly GL _gl;
    private readonly ShaderProgram _shader;
    private readonly uint _layout;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly FlatVertex[] _vertices = new FlatVertex[MaxQuads * 4];
    private int _count;
    private uint _texture;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        _shader = new ShaderProgram(gl, "flat.vert", "flat.frag");
        (_layout, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array records the index buffer and the attribute
        // pointers set while it is bound. Flush then needs to bind only the array to have them
        // back.
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, QuadIndices(), BufferUsageARB.StaticDraw);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: sizeof(Vector3));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>
    /// Read in Flush, so a change made while quads are pending applies to those too.
    /// </summary>
    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>Whether the depth buffer hides quads. They never write to it.</summary>
    public bool TestsDepth { get; set; }

    /// <summary>Starts a quad; four corners must follow.</summary>
    public void Begin(uint texture)
    {
        // Flush must come before the new texture is stored, since it draws with the old one.
        // Testing for a full array here is enough as long as each quad brings exactly four
        // corners.
        if (texture != _texture || _count == _vertices.Length)
            Flush();
        _texture = texture;
    }

    /// <summary>
    /// Colours are premultiplied to suit the blend in Flush. White at alpha 0.5 is stored as 0.5 in
    /// all four channels and covers half of what lies behind; an additive one stores alpha 0, so
    /// the background stays whole and the light is added.
    /// </summary>
    public void Corner(Vector3 position, Vector2 uv, Color color, bool additive = false) =>
        _vertices[_count++] = new FlatVertex(position, uv, (color * color.A) with { A = additive ? 0 : color.A });

    /// <summary>Sets all the state it needs, since models and uploads come between flushes.</summary>
    public void Flush()
    {
        if (_count == 0)
            return;

        _gl.Enable(EnableCap.Blend);

        // The world's alpha channel holds glow, which a quad dims and never adds to.
        const BlendingFactor kept = BlendingFactor.OneMinusSrcAlpha;
        _gl.BlendFuncSeparate(BlendingFactor.One, kept, BlendingFactor.Zero, kept);
        _gl.Disable(EnableCap.CullFace);
        _gl.Switch(EnableCap.DepthTest, TestsDepth);
        _gl.DepthMask(false);
        _shader.Use();
        _shader.Set("viewProjection", ViewProjection);
        _gl.BindTexture2D(0, _texture);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData<FlatVertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        // Four corners make six indices, so 8 corners draw 12. The null is an offset of zero into
        // the index buffer.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(_count / 4 * 6), DrawElementsType.UnsignedShort, null);
        // Clearing depth obeys this mask, so leaving it off would spoil later clears, such as the
        // one Photographer makes.
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _count = 0;
    }

    public void Dispose()
    {
        _shader.Dispose();
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private static ushort[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuads * corners.Length];
        // Index 10 belongs to quad 1 and is its fifth entry, corner 2, which gives 1 * 4 + 2 = 6.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(location);
        // Whole-number types are normalised, so a tint byte of 255 reaches the shader as 1.
        _gl.VertexAttribPointer(
            location,
            count,
            type,
            type != VertexAttribPointerType.Float,
            (uint)sizeof(FlatVertex),
            (void*)offset
        );
    }

    /// <summary>
    /// The field order must match the offsets that the constructor passes to Describe.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Color32 Tint);
}
