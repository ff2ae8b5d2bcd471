using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Gpu;

/// <summary>Orders a solid mesh's triangles so that few pixels are shaded only to be covered.</summary>
internal static class TriangleOrder
{
    /// <summary>Square units above which a triangle counts as a piece of floor, wall or backdrop.</summary>
    private const float BroadArea = 0.1f;

    /// <summary>
    /// The camera looks down, so the broad triangles go last and the lowest of them last of all. The small ones keep
    /// their order, in which neighbours share vertices.
    /// </summary>
    public static int[] TopDown(Mesh mesh)
    {
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        var ordered = new List<int>(indices.Length);
        var broad = new List<(float Depth, int Start)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            if (Vector3.Cross(b - a, c - a).Length() / 2f > BroadArea)
                broad.Add((-(a.Y + b.Y + c.Y), i));
            else
                ordered.AddRange(indices.Slice(i, 3));
        }

        broad.Sort();
        foreach (var (_, start) in broad)
            ordered.AddRange(indices.Slice(start, 3));
        return [.. ordered];
    }
}
