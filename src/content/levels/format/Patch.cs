namespace Skulker.Content.Levels.Format;

/// <summary>A test on the cells of a grid.</summary>
public delegate bool CellTest(int x, int z);

/// <summary>A straight stretch of an outline.</summary>
/// <param name="Yaw">Turns a model that faces -z to face outward.</param>
public readonly record struct Edge(Vector3 Middle, int Length, float Yaw);

/// <summary>A rectangle of cells, and the ways in which the shapes within it are taken apart.</summary>
public readonly record struct Patch(int X, int Z, int Width = 1, int Depth = 1)
{
    /// <summary>The steps to a cell's four neighbours, each with the yaw that turns -z that way.</summary>
    internal static readonly (int X, int Z, float Yaw)[] Sides = [(0, -1, 0), (-1, 0, 90), (1, 0, -90), (0, 1, 180)];

    public Vector3 Centre => new(X + Width / 2f, 0, Z + Depth / 2f);

    /// <summary>Row by row, from the bottom left.</summary>
    public IEnumerable<(int X, int Z)> Cells
    {
        get
        {
            for (var z = Z; z < Z + Depth; z++)
            for (var x = X; x < X + Width; x++)
                yield return (x, z);
        }
    }

    public bool Contains(int x, int z) => x >= X && x < X + Width && z >= Z && z < Z + Depth;

    public Patch Including(Patch other)
    {
        var (x, z) = (Math.Min(X, other.X), Math.Min(Z, other.Z));
        return new(
            x,
            z,
            Math.Max(X + Width, other.X + other.Width) - x,
            Math.Max(Z + Depth, other.Z + other.Depth) - z
        );
    }

    /// <summary>The strip of cells just outside one side.</summary>
    public Patch Beside(int stepX, int stepZ) =>
        stepX != 0 ? new(stepX < 0 ? X - 1 : X + Width, Z, 1, Depth) : new(X, stepZ < 0 ? Z - 1 : Z + Depth, Width, 1);

    public bool All(CellTest test) => Cells.All(cell => test(cell.X, cell.Z));

    /// <summary>Grows on every side, across first, for as long as all the new cells pass.</summary>
    public Patch Spread(CellTest test)
    {
        var patch = this;
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            while (patch.Beside(x, z).All(test))
                patch = patch.Including(patch.Beside(x, z));
        return patch;
    }

    /// <summary>Rectangles that cover the wanted cells. Overlapping ones run right through corners and junctions.</summary>
    public List<Patch> Cover(CellTest wanted, bool overlap = false)
    {
        var (whole, patches) = (this, new List<Patch>());
        foreach (var (x, z) in Cells)
            if (IsLeft(x, z))
                patches.Add(new Patch(x, z).Spread(overlap ? IsWanted : IsLeft));
        return patches;

        bool IsWanted(int x, int z) => whole.Contains(x, z) && wanted(x, z);
        bool IsLeft(int x, int z) => IsWanted(x, z) && !patches.Exists(patch => patch.Contains(x, z));
    }

    /// <summary>The rectangle round each group of wanted cells that touch, if only by a corner.</summary>
    public List<Patch> Groups(CellTest wanted)
    {
        var (groups, seen) = (new List<Patch>(), new HashSet<(int, int)>());
        foreach (var cell in Cells)
        {
            if (!wanted(cell.X, cell.Z) || seen.Contains(cell))
                continue;
            var group = Flood([cell], wanted, byCorners: true);
            seen.UnionWith(group);
            groups.Add(group.Select(member => new Patch(member.X, member.Z)).Aggregate((a, b) => a.Including(b)));
        }
        return groups;
    }

    /// <summary>The wanted cells that can be reached from the given ones.</summary>
    public HashSet<(int X, int Z)> Flood(IEnumerable<(int X, int Z)> seeds, CellTest wanted, bool byCorners = false)
    {
        var (reached, waiting) = (new HashSet<(int X, int Z)>(), new Stack<(int X, int Z)>(seeds));
        while (waiting.TryPop(out var cell))
        {
            if (!Contains(cell.X, cell.Z) || !wanted(cell.X, cell.Z) || !reached.Add(cell))
                continue;
            foreach (var (x, z) in new Patch(-1, -1, 3, 3).Cells)
                if (byCorners || x * z == 0)
                    waiting.Push((cell.X + x, cell.Z + z));
        }
        return reached;
    }

    /// <summary>Where cells of one kind meet cells of another, as a rule but for the edges that face away from the camera.</summary>
    public IEnumerable<Edge> Edges(CellTest inner, CellTest outer, bool withFarSide = false)
    {
        foreach (var (stepX, stepZ, yaw) in withFarSide ? Sides : Sides[..^1])
        foreach (var run in Cover((x, z) => inner(x, z) && outer(x + stepX, z + stepZ)))
            yield return new Edge(run.Centre + new Vector3(stepX, 0, stepZ) / 2, run.Width * run.Depth, yaw);
    }
}
