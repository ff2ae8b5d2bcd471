using System.Runtime.InteropServices;

namespace Skulker.Platform.Graphics;

/// <summary>A corner of a triangle, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color32 color, float glow = 0)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>Where the ink outline is pushed: the same for all corners at one position, or zero for no ink.</summary>
    public Vector3 OutlineNormal = normal;

    public Color32 Color = color;

    /// <summary>0 is lit by the scene, 1 shines by itself.</summary>
    public float Glow = glow;
}

/// <summary>
/// Coloured triangles. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>. A mesh that is no longer changed can
/// be shared between launches; a dynamic one is cleared and refilled without allocating.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _vertices.Capacity = vertices.Length;
        foreach (var vertex in vertices)
            AddVertex(vertex);
        _indices.AddRange(indices);
    }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public int TriangleCount => _indices.Count / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Bounds = default;
        Version++;
    }

    /// <summary>Makes room for so much in all, in one step.</summary>
    public void Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    /// <summary>Frees the spare room of a mesh that is finished.</summary>
    public void TrimExcess()
    {
        _vertices.TrimExcess();
        _indices.TrimExcess();
    }

    /// <summary>Gives the new vertex's index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        Bounds =
            _vertices.Count == 0 ? new Bounds(vertex.Position, vertex.Position) : Bounds.Including(vertex.Position);
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        Version++;
    }
}
