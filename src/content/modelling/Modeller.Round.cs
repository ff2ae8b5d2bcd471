namespace Skulker.Content.Modelling;

// The turned shapes. Each takes `sides` to override the number chosen from its size: a given number is kept in
// close-ups when it is small enough to be the point of the shape (a hexagonal nut, a pyramid).
public sealed partial class Modeller
{
    private const int MostSidesKeptInCloseUp = 6;

    /// <summary>
    /// Turns a profile of (radius, height) points round the y axis, from the bottom up the outside and, for a hollow,
    /// down the inside. Gentle bends are shaded smooth and sharp ones crisp. An arc below 360 is centred on +z.
    /// </summary>
    public Shape Lathe(Color color, ReadOnlySpan<(float Radius, float Y)> profile, int sides = 0, float arc = 360)
    {
        var widest = 0f;
        foreach (var point in profile)
            widest = MathF.Max(widest, point.Radius);
        var steps = Math.Max(2, (int)MathF.Ceiling(Sides(widest, sides) * arc / 360));
        return Keep(Sweeps.Lathe(color, profile, steps, arc));
    }

    public Shape Ball(Color color, float radius, int sides = 0) => Ellipsoid(color, radius, radius, radius, sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public Shape Ellipsoid(Color color, float x, float y, float z, int sides = 0)
    {
        var around = Sides((x + y + z) / 3, sides, isAlwaysRound: true);
        return Keep(Sweeps.Ellipsoid(color, new Vector3(x, y, z), around, Math.Max(3, (around + 1) / 2)));
    }

    /// <summary>Something between a ball and a box, given by its radii: heads, bellies, cushions.</summary>
    public Shape Pillow(Color color, float x, float y, float z, int sides = 0)
    {
        // Of the way from the ball to the surface x⁴ + y⁴ + z⁴ = 1.
        const float Squareness = 0.75f;
        var around = Sides((x + y + z) / 3, sides);
        return Keep(Sweeps.Ellipsoid(color, Vector3.One, around, Math.Max(4, (around + 1) / 2)))
            .Warp(p => Vector3.Lerp(p, p * p.Length() / MathF.Sqrt((p * p).Length()), Squareness))
            .Scale(x, y, z);
    }

    /// <summary>The top half of a ball, its flat side on y = 0.</summary>
    public Shape Dome(Color color, float radius, float height, int sides = 0) =>
        Lathe(color, [(0, 0), .. Arc(0, 0, radius, height, 0, 90, QuarterSteps(radius, sides))], sides);

    public Shape Cylinder(Color color, float radius, float height, float bevel = 0, int sides = 0)
    {
        var (top, inner) = (height / 2, radius - bevel);
        return bevel > 0
            ? Lathe(
                color,
                [(0, -top), (inner, -top), (radius, bevel - top), (radius, top - bevel), (inner, top), (0, top)],
                sides
            )
            : Cone(color, radius, height, radius, sides);
    }

    /// <summary>A cone, pointed unless its top has a radius.</summary>
    public Shape Cone(Color color, float radius, float height, float top = 0, int sides = 0) =>
        Lathe(color, [(0, -height / 2), (radius, -height / 2), (top, height / 2), (0, height / 2)], sides);

    /// <summary>A cylinder with round ends; the height includes them.</summary>
    public Shape Capsule(Color color, float radius, float height, int sides = 0)
    {
        var (reach, steps) = (MathF.Max(0, height / 2 - radius), QuarterSteps(radius, sides));
        return Lathe(
            color,
            [.. Arc(0, -reach, radius, radius, -90, 0, steps), .. Arc(0, reach, radius, radius, 0, 90, steps)],
            sides
        );
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Shape Torus(Color color, float radius, float thickness, int sides = 0, float arc = 360)
    {
        var steps = Math.Max(2, (int)MathF.Ceiling(Sides(radius + thickness, sides) * arc / 360));
        return Keep(Sweeps.Torus(color, radius, thickness, steps, Sides(thickness, 0), arc));
    }

    /// <summary>A flat circle facing up, or a flat ring if it has a hole.</summary>
    public Shape Disc(Color color, float radius, float hole = 0, int sides = 0) =>
        Lathe(color, [(radius, 0), (hole, 0)], sides).NoInk();

    /// <summary>Profile points along an ellipse round (radius, y); angles rise from outward (0) to upward (90).</summary>
    public static (float Radius, float Y)[] Arc(
        float radius,
        float y,
        float width,
        float height,
        float from,
        float to,
        int steps
    )
    {
        var points = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180);
            points[i] = (radius + cos * width, y + sin * height);
        }
        return points;
    }

    private int QuarterSteps(float radius, int sides) => Math.Max(2, Sides(radius, sides) / 4);

    private int Sides(float radius, int wanted, bool isAlwaysRound = false)
    {
        // Sides grow with the root of the radius, which keeps the gap between facet and true circle the same.
        const float SidesAtUnitRadius = 21;
        var sides = wanted > 0 ? wanted : Math.Clamp((int)MathF.Round(SidesAtUnitRadius * MathF.Sqrt(radius)), 5, 28);
        var isFaceted = !isAlwaysRound && wanted is > 0 and <= MostSidesKeptInCloseUp;
        return Detail == Detail.CloseUp && !isFaceted ? sides * 2 : sides;
    }
}
