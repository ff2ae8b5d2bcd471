using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Gpu;

/// <summary>
/// Keeps copies of meshes on the device: uploaded when first drawn or changed, dropped when long unused. A copy does not
/// keep its mesh alive, so a scene that has gone can be collected at once, with all its objects.
/// </summary>
internal sealed unsafe class MeshStore(GL gl) : IDisposable
{
    private const float SecondsKeptUnused = 5;

    /// <summary>
    /// The device starts on what it has been sent only when it is handed over, and a device that draws on the
    /// processor's other cores would otherwise wait for a whole pass to be sent: so it is handed over this often.
    /// </summary>
    private const int TrianglesPerHandOver = 8000;

    private readonly ConditionalWeakTable<Mesh, Copy> _byMesh = [];
    private readonly List<Copy> _copies = [];
    private readonly TriangleOrder _order = new();
    private float _now;
    private float _lastSweep;
    private int _unsent;

    /// <summary>The triangles sent since the frame began, over all passes.</summary>
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        Triangles = DrawCalls = 0;
        _now = Time.RealNow;
        if (IsRecent(_lastSweep))
            return;

        _lastSweep = _now;
        _copies.RemoveAll(copy =>
        {
            var isKept = IsRecent(copy.LastUsed) && copy.Mesh.TryGetTarget(out _);
            if (!isKept)
                Delete(copy);
            return !isKept;
        });
    }

    /// <summary>Draws a renderer's mesh at its placement with the program in use.</summary>
    public void Draw(Renderer renderer, ShaderProgram program)
    {
        if (renderer.Mesh is not { } mesh)
            return;

        // Fronts wind clockwise in our left-handed world, unless a negative scale has turned them over.
        var placement = renderer.Transform.LocalToWorld;
        gl.FrontFace(placement.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.Set("model", placement);

        Bind(mesh, renderer.Material);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        Triangles += mesh.TriangleCount;
        DrawCalls++;

        _unsent += mesh.TriangleCount;
        if (_unsent < TrianglesPerHandOver)
            return;
        gl.Flush();
        _unsent = 0;
    }

    public void Dispose()
    {
        foreach (var copy in _copies)
            Delete(copy);
        _copies.Clear();
        _byMesh.Clear();
    }

    // A time that lies ahead is one of an earlier launch.
    private bool IsRecent(float time) => _now - time is >= 0 and < SecondsKeptUnused;

    private void Bind(Mesh mesh, Material material)
    {
        if (!_byMesh.TryGetValue(mesh, out var copy))
            _byMesh.Add(mesh, copy = Create(mesh));
        gl.BindVertexArray(copy.Layout);
        copy.LastUsed = _now;
        if (copy.Version == mesh.Version)
            return;

        var isFirstUpload = copy.Version is null;
        var indices = isFirstUpload && material.Blend == Blend.Opaque ? _order.TopDown(mesh) : mesh.Indices;
        var usage = isFirstUpload ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        copy.Version = mesh.Version;
    }

    private Copy Create(Mesh mesh)
    {
        var copy = new Copy(new WeakReference<Mesh>(mesh), gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _copies.Add(copy);
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        Describe(0, nameof(Vertex.Position), 3);
        Describe(1, nameof(Vertex.Normal), 3);
        Describe(2, nameof(Vertex.OutlineNormal), 3);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(Vertex.Glow), 1);
        return copy;
    }

    private void Describe(
        uint location,
        string field,
        int count,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
    {
        var isBytes = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location,
            count,
            type,
            isBytes,
            (uint)sizeof(Vertex),
            (void*)Marshal.OffsetOf<Vertex>(field)
        );
    }

    private void Delete(Copy copy)
    {
        if (copy.Mesh.TryGetTarget(out var mesh))
            _byMesh.Remove(mesh);
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    private sealed record Copy(WeakReference<Mesh> Mesh, uint Layout, uint Vertices, uint Indices)
    {
        public int? Version { get; set; }
        public float LastUsed { get; set; }
    }
}
