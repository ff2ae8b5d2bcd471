namespace Skulker.Content.Levels.Building;

/// <summary>The land round a level: the location's ground, its landmarks wherever nothing else stands, and its horizon.</summary>
internal sealed class Surroundings(LocationKit kit, Dealer dealer)
{
    /// <summary>How far the widest window sees beyond what is built, and how much further for each unit of drop.</summary>
    private const float Reach = 18;
    private const float ReachPerDrop = 0.7f;

    /// <summary>The same toward the top of the picture, where the camera looks furthest.</summary>
    private const float ReachAhead = 23;
    private const float ReachAheadPerDrop = 1.4f;

    private const float SizeVariation = 0.15f;

    /// <summary>Land further down than this is too far from the camera for shadows.</summary>
    public const float DeepestShadow = -3;

    /// <summary>Squares that nothing cuts into share so many meshes between them; a power of two.</summary>
    private const int OpenLandKinds = 4;

    private static readonly Material Painted = Material.Scenery with { Lit = false, CastsShadow = false };

    private readonly List<Rect> _taken = [];
    private readonly Mesh?[] _openLand = new Mesh?[OpenLandKinds];
    private readonly Model _ground = kit.Ground(kit.LandSquare);
    private readonly float _highestTop =
        kit.GroundLevel + kit.Landmarks.Max(landmark => landmark.Mesh.Bounds.Max.Y) * (1 + SizeVariation);

    private int ChunkSize => kit.LandSquare;

    /// <summary>Keeps landmarks off an area of the world, and has land made round it.</summary>
    public void Reserve(Vector3 centre, float width, float depth) =>
        _taken.Add(Rect.Around(centre.XZ, new Vector2(width, depth) + new Vector2(2 * kit.LandmarkClearance)));

    public void Build(SceneObject root)
    {
        var reach = new Vector2(Reach - kit.GroundLevel * ReachPerDrop);
        var ahead = reach with { Y = ReachAhead - kit.GroundLevel * ReachAheadPerDrop };
        var last = _taken.MaxBy(area => area.Max.Y);

        // Squares are counted back from the horizon, so that the land ends exactly at its foot.
        var end = new Vector3((last.Min.X + last.Max.X) / 2, 0, last.Max.Y + ahead.Y);
        var chunks = _taken
            .SelectMany(area => ChunksUnder(area.Min - reach - end.XZ, area.Max + ahead - end.XZ).Cells)
            .Where(chunk => chunk.Z < 0)
            .Distinct();
        Stockroom.Current.Hold(kit.Horizon);
        root.AddModel("Horizon", kit.Horizon, end with { Y = kit.GroundLevel }, Painted);

        var material = Material.Scenery with { CastsShadow = kit.LandCastsShadows };
        foreach (var (x, z) in chunks)
        {
            var centre = end + new Patch(x, z).Centre * ChunkSize;
            var mesh = IsInTheWay(Rect.Around(centre.XZ, new Vector2(ChunkSize)), _highestTop)
                ? Chunk(centre)
                : _openLand[(x + z * 2) & (OpenLandKinds - 1)] ??= Chunk(centre);
            root.AddChild("Land", centre).Add(new MeshRenderer { Mesh = mesh, Material = material });
        }
    }

    private Patch ChunksUnder(Vector2 min, Vector2 max) => ChunkAt(min).Including(ChunkAt(max));

    private Patch ChunkAt(Vector2 point) =>
        new((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Y / ChunkSize));

    private Mesh Chunk(Vector3 centre)
    {
        var mesh = new Mesh();
        mesh.Merge(_ground, Vector3.Up * kit.GroundLevel);

        var plots = Math.Max(1, (int)MathF.Round(ChunkSize / kit.LandmarkSpacing));
        var plotSize = (float)ChunkSize / plots;
        foreach (var (x, z) in new Patch(0, 0, plots, plots).Cells)
        {
            var landmark = dealer.Pick(kit.Landmarks);
            var scale = 1 + dealer.Within(SizeVariation);
            var size = landmark.Mesh.Bounds.Size.XZ * scale;
            var slack = Vector2.Max(Vector2.Zero, (new Vector2(plotSize) - size) / 2);
            var place = new Patch(x, z).Centre * plotSize - new Vector3(ChunkSize, 0, ChunkSize) / 2;
            place += new Vector3(dealer.Within(slack.X), kit.GroundLevel, dealer.Within(slack.Y));
            if (
                !IsInTheWay(
                    Rect.Around((centre + place).XZ, size),
                    kit.GroundLevel + landmark.Mesh.Bounds.Max.Y * scale
                )
            )
                mesh.Merge(landmark, place, dealer.Within(kit.LandmarkTurn), scale);
        }
        mesh.TrimExcess();
        return mesh;
    }

    // The camera looks from the south, so whatever rises above the floors hides about its height of ground behind it.
    private bool IsInTheWay(Rect footprint, float top) =>
        _taken.Exists((footprint with { Max = footprint.Max + Vector2.UnitY * MathF.Max(0, top) }).Intersects);
}
