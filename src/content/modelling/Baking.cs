/*
 * Bakes the corners and indices of a Shape into indexed meshes, which Model then keeps. Bake walks
 * the indices three at a time, turns each triangle to agree with its normals and has Weld merge
 * corners that look alike. Outline normals are summed over the whole shape beforehand, because
 * Weld reads them for inked corners.
 */
namespace Skulker.Content.Modelling;

/// <summary>Turns modelled geometry into meshes: equal corners are welded and triangles without area dropped.</summary>
internal static class Baking
{
    /// <summary>
    /// Coordinates that round to the same 1/4096 of a unit count as one place: 0.5 and 0.50005 both
    /// give 2048.
    /// </summary>
    private const float PositionGrid = 4096;
    private const float NormalGrid = 64;

    public static (string? Dye, Mesh Mesh)[] BakeByDye(Shape shape) =>
        [.. shape.Corners.Select(corner => corner.Dye).Distinct().Select(dye => (dye, Bake(shape, c => c.Dye == dye)))];

    /// <summary>
    /// The filter sees a triangle's first corner, which decides for all three. Outline normals
    /// ignore the filter, so pieces baked apart by dye still agree where they meet.
    /// </summary>
    public static Mesh Bake(Shape shape, Func<Corner, bool> wanted)
    {
        var mesh = new Mesh();
        var outlineNormals = OutlineNormals(shape);
        var welded = new Dictionary<(Cell, Cell, Color32, float, bool), int>();
        var baked = new int?[shape.Corners.Count];
        for (var i = 0; i < shape.Indices.Count; i += 3)
        {
            var (a, b, c) = (shape.Indices[i], shape.Indices[i + 1], shape.Indices[i + 2]);
            var outward = shape.FaceNormal(i);
            if (outward == Vector3.Zero || !wanted(shape.Corners[a]))
                continue;

            var origin = shape.Corners[a].Position;
            // FaceNormal already sides with the corner normals, so a winding that disagrees has
            // two corners swapped. Mirrored copies need this: Scale flips positions but leaves the
            // indices alone.
            var wound = Vector3.Cross(shape.Corners[b].Position - origin, shape.Corners[c].Position - origin);
            if (Vector3.Dot(wound, outward) < 0)
                (b, c) = (c, b);
            mesh.AddTriangle(VertexOf(a), VertexOf(b), VertexOf(c));
        }
        mesh.TrimExcess();
        return mesh;

        int VertexOf(int index) => baked[index] ??= Weld(shape.Corners[index]);

        int Weld(Corner corner)
        {
            var place = Cell.Of(corner.Position, PositionGrid);
            var key = (place, Cell.Of(corner.Normal, NormalGrid), (Color32)corner.Color, corner.Glow, corner.Inked);
            if (welded.TryGetValue(key, out var known))
                return known;

            var vertex = new Vertex(corner.Position, corner.Normal, corner.Color, corner.Glow)
            {
                OutlineNormal = corner.Inked ? outlineNormals[place].Normalized : Vector3.Zero,
            };
            return welded[key] = mesh.AddVertex(vertex);
        }
    }

    /// <summary>The sum of the normals that meet at each place, so that the ink has no gaps at sharp edges.</summary>
    private static Dictionary<Cell, Vector3> OutlineNormals(Shape shape)
    {
        var sums = new Dictionary<Cell, Vector3>();
        var counted = new HashSet<(Cell, Cell)>();
        foreach (var corner in shape.Corners)
        {
            var place = Cell.Of(corner.Position, PositionGrid);
            // A normal counts once per place, however many corners repeat it. A sharp box corner
            // thus sums three face normals to (1, 1, 1) and its ink leans to no side.
            if (corner.Inked && counted.Add((place, Cell.Of(corner.Normal, NormalGrid))))
                sums[place] = sums.GetValueOrDefault(place) + corner.Normal;
        }
        return sums;
    }

    private readonly record struct Cell(int X, int Y, int Z)
    {
        public static Cell Of(Vector3 vector, float grid)
        {
            var rounded = Vector3.Round(vector * grid);
            return new Cell((int)rounded.X, (int)rounded.Y, (int)rounded.Z);
        }
    }
}
