/*
 * Builds meshes as rows of corners that a sheet then joins. Lathe, Ellipsoid and Torus get their
 * rows from AddRing, which turns one profile point round the Y axis; Tube lays its own rings
 * across a path, such as the one Smooth makes, with the radius in W. Each AddSheet call names the
 * rows and columns just added, so the corners must go in first, and Tube's caps, which add corners
 * of their own, follow its sheet.
 */
namespace Skulker.Content.Modelling;

/// <summary>Geometry made by sweeping a profile round an axis, or a circle along a path.</summary>
internal static class Sweeps
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve (about 55 degrees).</summary>
    public const float SmoothBend = 0.57f;

    public static Shape Lathe(Color color, ReadOnlySpan<(float Radius, float Y)> profile, int steps, float arc)
    {
        var points = new List<Vector2>();
        foreach (var (radius, y) in profile)
        {
            // A repeated point would make a segment of no length, whose normal becomes NaN when
            // normalised.
            if (points.Count == 0 || points[^1] != new Vector2(radius, y))
                points.Add(new Vector2(radius, y));
        }

        var shape = new Shape();
        for (var i = 0; i < points.Count - 1; i++)
        {
            // Each segment gets two rings of its own, so a profile point can hold two normals and
            // stay a hard edge. Where NormalAt blends, both segments reach the same normal and no
            // seam shows.
            AddRing(shape, color, points[i], NormalAt(points, i, i - 1), steps, arc);
            AddRing(shape, color, points[i + 1], NormalAt(points, i, i + 1), steps, arc);
            shape.AddSheet(2, steps + 1);
        }
        return shape;
    }

    public static Shape Ellipsoid(Color color, Vector3 radii, int steps, int bands)
    {
        var shape = new Shape();
        // On a unit circle a point is its own normal, so the pair serves as both; the real radii
        // come in only with the final Scale.
        foreach (var (radius, y) in Modeller.Arc(0, 0, 1, 1, -90, 90, bands))
            AddRing(shape, color, new Vector2(radius, y), new Vector2(radius, y), steps, 360);
        shape.AddSheet(bands + 1, steps + 1);
        return shape.Scale(radii.X, radii.Y, radii.Z);
    }

    public static Shape Torus(Color color, float radius, float thickness, int steps, int bands, float arc)
    {
        var shape = new Shape();
        foreach (var (outward, up) in Modeller.Arc(0, 0, 1, 1, 0, 360, bands))
        {
            var normal = new Vector2(outward, up);
            AddRing(shape, color, new Vector2(radius, 0) + normal * thickness, normal, steps, arc);
        }
        shape.AddSheet(bands + 1, steps + 1);
        return shape;
    }

    /// <summary>A tube through points whose W is the radius there.</summary>
    public static Shape Tube(Color color, List<Vector4> points, int sides)
    {
        var shape = new Shape();
        var across = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            // Inner points take their direction from the neighbours on both sides, the two ends
            // from their only one.
            var stretch = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            var along = stretch.AsVector3().Normalized;
            // Radius lost per unit of length: shrinking from 0.2 to 0.1 over a length of 1 gives
            // 0.1, which leans the normals forward to suit the taper.
            var narrowing = -stretch.W / MathF.Max(stretch.AsVector3().Length(), 1e-5f);
            // Carrying the last ring's direction along keeps the tube from twisting.
            across = i == 0 ? Shape.Perpendicular(along) : (across - along * Vector3.Dot(across, along)).Normalized;
            for (var side = 0; side <= sides; side++)
            {
                // The remainder makes the last corner repeat the first one exactly, which closes
                // the ring without a crack.
                var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
                var outward = across * cos + Vector3.Cross(along, across) * sin;
                var position = points[i].AsVector3() + outward * points[i].W;
                shape.AddCorner(new(position, (outward + along * narrowing).Normalized, color));
            }
        }
        shape.AddSheet(points.Count, sides + 1);
        // The caps read the second point and the last but one, so a path needs at least two
        // points.
        AddCap(shape, 0, sides, (points[0] - points[1]).AsVector3());
        AddCap(shape, (points.Count - 1) * (sides + 1), sides, (points[^1] - points[^2]).AsVector3());
        return shape;
    }

    /// <summary>A Catmull-Rom curve through the path, each stretch cut into steps.</summary>
    public static List<Vector4> Smooth(ReadOnlySpan<(float X, float Y, float Z, float Radius)> path, int steps)
    {
        var knots = path.ToArray().Select(p => new Vector4(p.X, p.Y, p.Z, p.Radius)).ToArray();
        var points = new List<Vector4>();
        for (var i = 0; i < knots.Length - 1; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            // At either end the missing knot is mirrored from the nearest stretch; a path of two
            // knots thus comes out as a straight, evenly cut line.
            var before = i > 0 ? knots[i - 1] : 2 * from - to;
            var after = i + 2 < knots.Length ? knots[i + 2] : 2 * to - from;
            // Stops short of t = 1, because that point opens the next stretch; only the last knot
            // is added by hand. Four knots at 5 steps give 3 * 5 + 1 = 16 points.
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var square = 2 * before - 5 * from + 4 * to - after;
                var cube = 3 * (from - to) + after - before;
                points.Add(from + 0.5f * t * (to - before + t * (square + t * cube)));
            }
        }
        points.Add(knots[^1]);
        return points;
    }

    private static void AddCap(Shape shape, int ring, int sides, Vector3 outward)
    {
        var first = shape.Corners.Count;
        // The rim is copied with a flat normal, so that the end does not shade into the side. The
        // ring's closing duplicate is left out.
        for (var side = 0; side < sides; side++)
            shape.AddCorner(shape.Corners[ring + side] with { Normal = outward.Normalized });
        for (var side = 1; side < sides - 1; side++)
            shape.Indices.AddRange([first, first + side, first + side + 1]);
    }

    private static void AddRing(Shape shape, Color color, Vector2 point, Vector2 normal, int steps, float arc)
    {
        for (var step = 0; step <= steps; step++)
        {
            // SinCosPi counts in half turns, and the sweep is centred on +Z: an arc of 180 in 4
            // steps gives -90, -45, 0, 45 and 90 degrees. At 360 the first and last corners meet
            // at -Z.
            var (sin, cos) = float.SinCosPi(arc / 180 * ((float)step / steps - 0.5f));
            var position = new Vector3(sin * point.X, point.Y, cos * point.X);
            shape.AddCorner(new(position, new Vector3(sin * normal.X, normal.Y, cos * normal.X), color));
        }
    }

    /// <summary>The normal of a profile's segment at the end where it meets a neighbouring one.</summary>
    private static Vector2 NormalAt(List<Vector2> points, int segment, int neighbour)
    {
        var own = Outward(points[segment + 1] - points[segment]);
        if (neighbour < 0 || neighbour >= points.Count - 1)
        {
            // A curve that closes on the axis is level there; a cone stays pointed.
            const float NearlyLevel = 0.85f;
            var end = points[neighbour < 0 ? 0 : ^1];
            // 0.85 is the cosine of about 32 degrees, so a 45-degree cone (0.71) keeps its own
            // normal at the tip.
            return end.X == 0 && MathF.Abs(own.Y) > NearlyLevel ? new Vector2(0, MathF.Sign(own.Y)) : own;
        }

        var ownSpan = points[segment + 1] - points[segment];
        var otherSpan = points[neighbour + 1] - points[neighbour];
        // Weighted by length, so that a wide face stays flat and its narrow bevel takes the whole bend.
        var weighted = own * ownSpan.LengthSquared() + Outward(otherSpan) * otherSpan.LengthSquared();
        // A right angle has a dot product of 0 and stays hard. The weights are squared lengths, so
        // a face of length 1 outweighs a bevel of 0.1 by 100 to 1.
        return Vector2.Dot(own, Outward(otherSpan)) > SmoothBend ? Vector2.Normalize(weighted) : own;
    }

    /// <summary>
    /// A quarter turn clockwise: a segment going straight up faces away from the axis. Profiles
    /// must therefore run up their outer side, or the normals point inwards.
    /// </summary>
    private static Vector2 Outward(Vector2 span) => Vector2.Normalize(new Vector2(span.Y, -span.X));
}
