namespace Skulker.Content.Modelling;

/// <summary>
/// The workbench on which a <see cref="Model"/> is put together. Each call adds one shape, centred on the origin with
/// y as its axis, and returns it for placing. Round shapes choose their number of sides from their size.
/// </summary>
public sealed partial class Modeller
{
    private const float UsualBevel = 0.03f;

    private readonly List<Shape> _shapes = [];

    internal Modeller(Detail detail) => Detail = detail;

    /// <summary>How closely the model will be seen; a recipe may keep its smallest trimmings for close-ups.</summary>
    public Detail Detail { get; }

    /// <summary>Adds a copy of another model, to be placed as one shape.</summary>
    public Shape Add(Model model) => Keep(model.Geometry(Detail).Copy());

    /// <summary>Adds several shapes to be placed as one.</summary>
    public Shape Group(Action<Modeller> build) => Keep(Run(build, Detail));

    /// <summary>A box with softened edges: 44 triangles.</summary>
    public Shape Box(Color color, float width, float height, float depth, float bevel = UsualBevel)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = half - new Vector3(MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var shape = new Shape();
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                shape.Indices.Add(shape.AddCorner(new(sign * inner + normal * (half - inner), normal, color)));
            }
        }
        for (var axis = 0; axis < 3; axis++)
            JoinBoxCorners(shape, axis);
        return Keep(shape);
    }

    /// <summary>A box with sharp edges: 12 triangles, for what is thin, small or repeated.</summary>
    public Shape Block(Color color, float width, float height, float depth) =>
        Box(color, width, height, depth, bevel: 0);

    /// <summary>A flat rectangle facing up: 2 triangles.</summary>
    public Shape Tile(Color color, float width, float depth)
    {
        var shape = new Shape();
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            shape.AddCorner(new(new Vector3(x * width, 0, z * depth) / 2, Vector3.UnitY, color, Inked: false));
        shape.AddSheet(2, 2);
        return Keep(shape);
    }

    /// <summary>A flat rectangle facing -z, toward the camera: screens, labels, pictures.</summary>
    public Shape Panel(Color color, float width, float height) => Tile(color, width, height).Turn(x: -90);

    /// <summary>
    /// A tube through points, each with its own radius, closed at both ends: limbs, horns, tails, cables. A radius of 0
    /// makes a tip. With <paramref name="smooth"/> above 1 each stretch is curved in that many steps.
    /// </summary>
    public Shape Tube(
        Color color,
        ReadOnlySpan<(float X, float Y, float Z, float Radius)> path,
        int sides = 0,
        int smooth = 1
    )
    {
        var points = Sweeps.Smooth(path, smooth > 1 && Detail == Detail.CloseUp ? smooth * 2 : smooth);
        return Keep(Sweeps.Tube(color, points, Sides(points.Max(point => point.W), sides, isAlwaysRound: smooth > 1)));
    }

    /// <summary>A straight round bar between two points.</summary>
    public Shape Rod(
        Color color,
        float radius,
        (float X, float Y, float Z) from,
        (float X, float Y, float Z) to,
        int sides = 0
    ) => Tube(color, [(from.X, from.Y, from.Z, radius), (to.X, to.Y, to.Z, radius)], sides);

    /// <summary>An outline drawn in x and y, given depth along z: blades, bolts, signs. It may be concave.</summary>
    public Shape Extrude(Color color, float depth, ReadOnlySpan<(float X, float Y)> outline, float bevel = 0) =>
        Keep(Extrusions.Extrude(color, outline, depth, bevel));

    /// <summary>A star standing in x and y, one point up.</summary>
    public Shape Star(Color color, float radius, float depth, int points = 5, float waist = 0.5f)
    {
        var outline = new (float, float)[points * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            outline[i] = (sin * reach, cos * reach);
        }
        return Extrude(color, depth, outline);
    }

    internal static Shape Run(Action<Modeller> build, Detail detail)
    {
        var modeller = new Modeller(detail);
        build(modeller);
        var merged = new Shape();
        foreach (var shape in modeller._shapes)
            merged.Append(shape);
        return merged;
    }

    private Shape Keep(Shape shape)
    {
        _shapes.Add(shape);
        return shape;
    }

    /// <summary>Adds the two faces across an axis and the four bevels along it. A box corner has a point per axis.</summary>
    private static void JoinBoxCorners(Shape shape, int axis)
    {
        var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
        var (a, b, c) = (1 << axis, 1 << second, 1 << third);
        foreach (var side in (ReadOnlySpan<int>)[0, a])
            shape.AddQuad(Point(side, axis), Point(side | b, axis), Point(side | b | c, axis), Point(side | c, axis));
        foreach (var edge in (ReadOnlySpan<int>)[0, b, c, b | c])
            shape.AddQuad(Point(edge, second), Point(edge | a, second), Point(edge | a, third), Point(edge, third));

        static int Point(int corner, int facing) => corner * 3 + facing;
    }
}
