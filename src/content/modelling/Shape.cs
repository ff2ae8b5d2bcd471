namespace Skulker.Content.Modelling;

/// <summary>One corner of a shape while it is being modelled.</summary>
internal record struct Corner(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Glow = 0,
    bool Inked = true,
    string? Dye = null
);

/// <summary>
/// A piece of a model. Every call changes the piece at once and returns it, so a chain reads in the order that things
/// happen: size it, turn it, put it in its place, copy it.
/// </summary>
public sealed class Shape
{
    internal List<Corner> Corners { get; } = [];

    /// <summary>Three corners to a triangle, in any winding: baking turns each to agree with its normals.</summary>
    internal List<int> Indices { get; } = [];

    /// <summary>Moves the piece by an offset.</summary>
    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>Moves the piece by an offset.</summary>
    public Shape At(Vector3 offset) => Change(c => c with { Position = c.Position + offset });

    /// <summary>Stands the piece on height <paramref name="y"/>, moved sideways by x and z.</summary>
    public Shape On(float x = 0, float y = 0, float z = 0) => At(x, y - HeightRange().Bottom, z);

    /// <summary>Turns the piece about the origin, in degrees: first z, then x, then y.</summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0)
    {
        var turn = Quaternion.Euler(x, y, z);
        return Change(c => c with { Position = turn * c.Position, Normal = turn * c.Normal });
    }

    /// <summary>Sticks the piece on a ball round the origin, its +z pointing outward: eyes, buttons, spots.</summary>
    public Shape Orbit(float radius, float yaw = 0, float elevation = 0) => At(z: radius).Turn(-elevation, yaw);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretches the piece about the origin. A negative factor flips it.</summary>
    public Shape Scale(float x, float y, float z)
    {
        var factor = new Vector3(x, y, z);
        var normalFactor = new Vector3(y * z, x * z, x * y) * (x * y * z < 0 ? -1 : 1);
        return Change(c => c with { Position = c.Position * factor, Normal = (c.Normal * normalFactor).Normalized });
    }

    /// <summary>Widens or narrows the piece from its bottom to its top, where it is scaled by the factor.</summary>
    public Shape Taper(float top)
    {
        var height = HeightFraction();
        return Warp(p => p * new Vector3(float.Lerp(1, top, height(p)), 1, float.Lerp(1, top, height(p))));
    }

    /// <summary>Curves the piece so that its top is displaced by x and z while its bottom stays: leaves, flames.</summary>
    public Shape Bend(float x = 0, float z = 0)
    {
        var height = HeightFraction();
        return Warp(p => p + new Vector3(x, 0, z) * height(p) * height(p));
    }

    /// <summary>Moves every point by a smooth function; the shading follows.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) =>
        Change(c =>
        {
            const float Step = 0.002f;
            var across = Perpendicular(c.Normal);
            var along = Vector3.Cross(c.Normal, across);
            var position = move(c.Position);
            var normal = Vector3.Cross(
                (move(c.Position + across * Step) - position) / Step,
                (move(c.Position + along * Step) - position) / Step
            );
            return c with { Position = position, Normal = normal.Normalized };
        });

    /// <summary>Adds a mirror image across x = 0: the other ear, the other leg.</summary>
    public Shape MirrorX() => Append(Copy().Scale(-1, 1, 1));

    /// <summary>Adds a mirror image across z = 0.</summary>
    public Shape MirrorZ() => Append(Copy().Scale(1, 1, -1));

    /// <summary>Repeats the piece evenly round the y axis.</summary>
    public Shape Around(int count) => Repeat(count, (copy, i) => copy.Turn(y: 360f * i / count));

    /// <summary>Repeats the piece in a line, each copy one step from the last.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Repeat(count, (copy, i) => copy.At(x * i, y * i, z * i));

    /// <summary>Replaces the piece by copies, each changed according to its number.</summary>
    public Shape Repeat(int count, Action<Shape, int> change)
    {
        var original = Copy();
        Corners.Clear();
        Indices.Clear();
        for (var i = 0; i < count; i++)
        {
            var copy = original.Copy();
            change(copy, i);
            Append(copy);
        }
        return this;
    }

    public Shape Paint(Color color) => Change(c => c with { Color = color });

    /// <summary>Colours each corner by where it is.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Change(c => c with { Color = colorAt(c.Position) });

    /// <summary>Blends from the piece's own colour at its bottom to another at its top.</summary>
    public Shape Gradient(Color top)
    {
        var height = HeightFraction();
        return Change(c => c with { Color = Color.Lerp(c.Color, top, height(c.Position)) });
    }

    /// <summary>Darkens the piece toward its bottom, which seats it on whatever it stands on.</summary>
    public Shape Shade(float amount = 0.3f)
    {
        var height = HeightFraction();
        return Change(c => c with { Color = c.Color.Darker(amount * (1 - height(c.Position))) });
    }

    /// <summary>Makes the piece give its own light: 1 ignores light and shadow altogether.</summary>
    public Shape Glow(float amount = 1) => Change(c => c with { Glow = amount });

    /// <summary>
    /// Gives the piece to a renderer of this name, apart from the rest of the model, so that a material can recolour
    /// it. The material's colour multiplies the piece's own: model it in white and greys.
    /// </summary>
    public Shape Dye(string name) => Change(c => c with { Dye = name });

    /// <summary>Leaves the piece out of the ink outline, which would swallow a small detail.</summary>
    public Shape NoInk() => Change(c => c with { Inked = false });

    /// <summary>Shades every triangle flat: gems, rocks, ice.</summary>
    public Shape Faceted()
    {
        var smooth = Copy();
        Corners.Clear();
        Indices.Clear();
        for (var i = 0; i < smooth.Indices.Count; i += 3)
        {
            var normal = smooth.FaceNormal(i);
            for (var k = 0; k < 3; k++)
                Indices.Add(AddCorner(smooth.Corners[smooth.Indices[i + k]] with { Normal = normal }));
        }
        return this;
    }

    /// <summary>Drops the triangles that face the ground, which a camera above never sees.</summary>
    public Shape Bottomless()
    {
        const float FacingDown = -0.65f;
        var kept = new List<int>(Indices.Count);
        for (var i = 0; i < Indices.Count; i += 3)
        {
            if (FaceNormal(i).Y > FacingDown)
                kept.AddRange([Indices[i], Indices[i + 1], Indices[i + 2]]);
        }
        Indices.Clear();
        Indices.AddRange(kept);
        return this;
    }

    internal int AddCorner(Corner corner)
    {
        Corners.Add(corner);
        return Corners.Count - 1;
    }

    internal void AddQuad(int a, int b, int c, int d) => Indices.AddRange([a, b, c, a, c, d]);

    /// <summary>Joins the last rows of corners added into a sheet.</summary>
    internal void AddSheet(int rows, int columns)
    {
        var first = Corners.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                AddQuad(corner, corner + 1, corner + columns + 1, corner + columns);
            }
        }
    }

    internal Shape Append(Shape other)
    {
        var offset = Corners.Count;
        Corners.AddRange(other.Corners);
        foreach (var index in other.Indices)
            Indices.Add(index + offset);
        return this;
    }

    internal Shape Copy() => new Shape().Append(this);

    /// <summary>The outward direction of the triangle that starts at an index; zero if it has no area.</summary>
    internal Vector3 FaceNormal(int first)
    {
        var (a, b, c) = (Corners[Indices[first]], Corners[Indices[first + 1]], Corners[Indices[first + 2]]);
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (normal.LengthSquared() < 1e-14f)
            return Vector3.Zero;
        return Vector3.Normalize(Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) < 0 ? -normal : normal);
    }

    internal static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Normalized;

    private Shape Change(Func<Corner, Corner> change)
    {
        for (var i = 0; i < Corners.Count; i++)
            Corners[i] = change(Corners[i]);
        return this;
    }

    private (float Bottom, float Top) HeightRange() =>
        Corners.Count == 0 ? (0, 0) : (Corners.Min(c => c.Position.Y), Corners.Max(c => c.Position.Y));

    private Func<Vector3, float> HeightFraction()
    {
        var (bottom, top) = HeightRange();
        return point => top > bottom ? (point.Y - bottom) / (top - bottom) : 1;
    }
}
