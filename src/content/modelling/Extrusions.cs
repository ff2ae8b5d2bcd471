/*
 * Builds a solid from a closed outline in x and y, centred on z = 0. Extrude makes the front face
 * and its bevel, mirrors them to the back and joins the two with straight walls. The helpers count
 * on an anticlockwise outline: on a clockwise one Outward and Mitre would point inward and IsEar
 * would take hollows for tips.
 */
namespace Skulker.Content.Modelling;

/// <summary>Geometry made by giving a flat outline depth.</summary>
internal static class Extrusions
{
    public static Shape Extrude(Color color, ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel)
    {
        var points = outline.ToArray().Select(p => new Vector2(p.X, p.Y)).ToList();
        // The sum is twice the signed area, negative if clockwise: (0,0), (0,1), (1,1), (1,0)
        // gives -2 and is reversed.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        var half = new Shape();
        var face = points.Select((point, i) => new Vector3(point - Mitre(points, i) * bevel, depth / 2)).ToList();
        foreach (var point in face)
            half.AddCorner(new(point, Vector3.UnitZ, color));
        // The face corners went in first, so an index into points is also the index of its corner.
        half.Indices.AddRange(Triangulate(points));
        // With no bevel this strip has no area, and baking drops it.
        AddWalls(half, color, points, depth / 2 - bevel, face);
        half.MirrorZ();

        // The side walls span both halves, so they follow the mirroring, which would double them.
        // Depth 0.2 with bevel 0.03 gives walls from z = 0.07 to -0.07.
        var back = points.Select(point => new Vector3(point, bevel - depth / 2)).ToList();
        AddWalls(half, color, points, depth / 2 - bevel, back, bevelled: false);
        return half;
    }

    /// <summary>Joins the outline at a depth to another loop of as many points.</summary>
    private static void AddWalls(
        Shape shape,
        Color color,
        List<Vector2> points,
        float z,
        List<Vector3> loop,
        bool bevelled = true
    )
    {
        for (var edge = 0; edge < points.Count; edge++)
        {
            foreach (var (end, neighbour) in (ReadOnlySpan<(int, int)>)[(edge, edge - 1), (edge + 1, edge + 1)])
            {
                var (own, other) = (Outward(points, edge), Outward(points, neighbour));
                // At a gentle bend both edges arrive at the same sum, so baking can weld their
                // corners; at a sharp one each keeps its own normal.
                var flat = Vector2.Dot(own, other) > Sweeps.SmoothBend ? own + other : own;
                var normal = new Vector3(flat, 0).Normalized;
                shape.AddCorner(new(new Vector3(points[end % points.Count], z), normal, color));
                shape.AddCorner(new(loop[end % points.Count], bevelled ? Vector3.UnitZ : normal, color));
            }
            shape.AddSheet(2, 2);
        }
    }

    /// <summary>Cuts ears off an anticlockwise outline until nothing is left.</summary>
    private static List<int> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        var indices = new List<int>();
        while (left.Count >= 3)
        {
            // If no ear is found this yields 0 and that corner is cut anyway, so the list shrinks
            // on each pass and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Triple(i)));
            var (a, b, c) = Triple(ear);
            indices.AddRange([a, b, c]);
            left.RemoveAt(ear);
        }
        return indices;

        (int, int, int) Triple(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (points[ear.A], points[ear.B], points[ear.C]);
            return Cross(b - a, c - b) > 0
                && !left.Except([ear.A, ear.B, ear.C])
                    .Select(i => points[i])
                    .Any(p => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    /// <summary>The offset of a point that moves both of its edges outward by one unit, held back at sharp tips.</summary>
    private static Vector2 Mitre(List<Vector2> points, int index)
    {
        var (before, after) = (Outward(points, index - 1), Outward(points, index));
        // A right angle gives (1, 0) + (0, 1) over 1, so (1, 1). The floor of 0.4 takes over at
        // tips narrower than about 53 degrees and keeps the offset under 2.24 units.
        return (before + after) / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
    }

    private static Vector2 Outward(List<Vector2> points, int edge)
    {
        // The wrapping admits edges from -1 to Count. Neighbouring points must differ, as an empty
        // span has no direction.
        var span = points[(edge + 1) % points.Count] - points[(edge + points.Count) % points.Count];
        return Vector2.Normalize(new Vector2(span.Y, -span.X));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
