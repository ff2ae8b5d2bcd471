/*
 * Bakes turned, scaled and moved copies of models into one mesh, so that Scenery and Surroundings
 * draw many as one.
 */
namespace Skulker.Content.Levels.Building;

internal static class MeshMerging
{
    /// <summary>
    /// Compared with the Y of a unit normal: faces within about 49 degrees of straight down are
    /// dropped, upright ones (0) stay.
    /// </summary>
    private const float FacingDown = -0.65f;

    /// <summary>Adds a copy of a model, but for the faces that look at the ground.</summary>
    public static void Merge(this Mesh mesh, Model model, Vector3 position, float yaw = 0, float scale = 1)
    {
        Stockroom.Current.Hold(model);
        // Counted before any vertex is added, to shift the model's indices past those already
        // there.
        var (part, turn, first) = (model.Mesh, Quaternion.Euler(0, yaw, 0), mesh.Vertices.Length);
        foreach (var vertex in part.Vertices)
            mesh.AddVertex(
                new Vertex(position + turn * (vertex.Position * scale), turn * vertex.Normal, vertex.Color, vertex.Glow)
            );

        for (var i = 0; i < part.Indices.Length; i += 3)
        {
            var (a, b, c) = (part.Indices[i], part.Indices[i + 1], part.Indices[i + 2]);
            var corner = part.Vertices[a].Position;
            // Yaw and even scaling keep a face's tilt, so unplaced positions serve; a triangle
            // without area gives 0 > 0 and is dropped.
            var normal = Vector3.Cross(part.Vertices[b].Position - corner, part.Vertices[c].Position - corner);
            if (normal.Y > FacingDown * normal.Length())
                mesh.AddTriangle(first + a, first + b, first + c);
        }
    }
}
