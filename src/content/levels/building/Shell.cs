namespace Skulker.Content.Levels.Building;

/// <summary>
/// Draws a map's floor, walls, pits and outer faces. It works in half tiles, because a wall with nothing behind it is
/// drawn only half a tile thick.
/// </summary>
internal sealed class Shell
{
    /// <summary>Just out of sight: any deeper, and light slips in under the walls.</summary>
    private const float UnderlayDepth = 0.04f;

    private readonly TileMap _map;
    private readonly LocationKit _kit;
    private readonly Patch _halves;
    private readonly HashSet<(int X, int Z)> _outside;

    public Shell(TileMap map, LocationKit kit)
    {
        (_map, _kit, _halves) = (map, kit, new Patch(0, 0, map.Width * 2, map.Depth * 2));
        _outside = _halves.Flood(
            _halves.Cells.Where(half => map.IsBorder(half.X / 2, half.Z / 2)),
            (x, z) => TileAt(x, z) == Tiles.Pit || (TileAt(x, z) == Tiles.Wall && !TouchesFloor(x, z))
        );
    }

    /// <param name="origin">Where the map's bottom left corner goes.</param>
    public void Draw(Scenery scenery, Vector3 origin = default)
    {
        foreach (var (x, z) in _map.Whole.Cells)
            if (HasFloor(_map[x, z]))
                scenery.Add(_kit.Floor(x, z), origin + new Patch(x, z).Centre);
        foreach (var paving in Pavings)
            scenery.Add(_kit.Paving(paving.Width, paving.Depth), origin + paving.Centre);
        if (_kit.FloorsShadeLand)
            foreach (var floor in _halves.Cover((x, z) => !IsOutside(x, z) && !IsPit(x, z)))
                scenery.AddShade(Underlay(floor.Width / 2f, floor.Depth / 2f), origin + floor.Centre / 2);

        foreach (var wall in _halves.Cover((x, z) => IsInner(x, z, Tiles.Wall), overlap: true))
            scenery.Add(_kit.Wall(wall.Width / 2f, wall.Depth / 2f), origin + wall.Centre / 2);
        foreach (var pit in _halves.Cover(IsPit))
            scenery.Add(_kit.Pit(pit.Width / 2f, pit.Depth / 2f), origin + pit.Centre / 2);

        DrawEdges(IsPit, _kit.Bank);
        DrawEdges(IsOutside, _kit.Facade);

        void DrawEdges(CellTest beyond, Func<float, Model> side)
        {
            Line((x, z) => !beyond(x, z) && !IsOnPiles(x, z), beyond, side);
            if (_kit.Pier is { } pier)
                Line(IsOnPiles, beyond, pier);
        }

        // A shore spreads out into the water, so even one that faces away from the camera is seen.
        void Line(CellTest inner, CellTest outer, Func<float, Model> side)
        {
            foreach (var edge in _halves.Edges(inner, outer, withFarSide: _kit.StandsInWater))
                scenery.Add(side(edge.Length / 2f), origin + edge.Middle / 2, edge.Yaw);
        }
    }

    private static Model Underlay(float width, float depth) =>
        new(m => m.Tile(Palette.Slate, width, depth).At(y: -UnderlayDepth));

    private List<Patch> Pavings =>
        field ??= [
            .. _map.Groups(tile => tile == Tiles.Paving)
                .SelectMany(group => RunUnderFurniture(group).Cover((x, z) => _map[x, z] != Tiles.Pit)),
        ];

    private bool IsOnPiles(int x, int z) =>
        _kit.Pier is not null && HasFloor(TileAt(x, z)) && Pavings.Exists(paving => paving.Contains(x >> 1, z >> 1));

    private static bool HasFloor(char tile) => tile is not (Tiles.Wall or Tiles.Pit);

    private Patch RunUnderFurniture(Patch paving) =>
        paving.Spread((x, z) => Tiles.IsCover(_map[x, z]) || _map[x, z] is Tiles.Decor or Tiles.Entrance or Tiles.Exit);

    private char TileAt(int halfX, int halfZ) => _map[halfX >> 1, halfZ >> 1];

    private bool TouchesFloor(int x, int z) =>
        !new Patch(x - 1, z - 1, 3, 3).All((i, k) => !HasFloor(TileAt(i, k)) && !IsMoat(i, k));

    // A pit within the map needs its wall as a floor does, or it would drain into the surroundings.
    private bool IsMoat(int x, int z) => TileAt(x, z) == Tiles.Pit && !OpenWater.Contains((x >> 1, z >> 1));

    private HashSet<(int X, int Z)> OpenWater =>
        field ??= _map.Whole.Flood(
            _map.Whole.Cells.Where(cell => _map.IsBorder(cell.X, cell.Z)),
            (x, z) => _map[x, z] == Tiles.Pit
        );

    private bool IsOutside(int x, int z) => !_halves.Contains(x, z) || _outside.Contains((x, z));

    private bool IsInner(int x, int z, char tile) => TileAt(x, z) == tile && !IsOutside(x, z);

    private bool IsPit(int x, int z) => IsInner(x, z, Tiles.Pit);
}
