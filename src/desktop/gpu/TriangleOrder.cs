using System.Runtime.InteropServices;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Gpu;

/// <summary>Orders a solid mesh's triangles so that few pixels are shaded only to be covered.</summary>
internal sealed class TriangleOrder
{
    /// <summary>Square units above which a triangle counts as a piece of floor, wall or backdrop.</summary>
    private const float BroadArea = 0.1f;

    private readonly List<int> _ordered = [];
    private readonly List<(float Depth, int Start)> _broad = [];

    /// <summary>
    /// The camera looks down, so the broad triangles go last and the lowest of them last of all. The small ones keep
    /// their order, in which neighbours share vertices.
    /// </summary>
    /// <returns>Good until the next call.</returns>
    public ReadOnlySpan<int> TopDown(Mesh mesh)
    {
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        _ordered.Clear();
        _broad.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            if (Vector3.Cross(b - a, c - a).Length() / 2f > BroadArea)
                _broad.Add((-(a.Y + b.Y + c.Y), i));
            else
                _ordered.AddRange(indices.Slice(i, 3));
        }

        _broad.Sort();
        foreach (var (_, start) in _broad)
            _ordered.AddRange(indices.Slice(start, 3));
        return CollectionsMarshal.AsSpan(_ordered);
    }
}
