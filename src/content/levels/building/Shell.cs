namespace Skulker.Content.Levels;

/// <summary>
/// Draws a map's floor, walls, pits and outer faces. It works in half tiles, because a wall with nothing behind it is
/// drawn only half a tile thick.
/// </summary>
internal sealed class Shell
{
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
        foreach (var paving in _map.Groups(tile => tile == Tiles.Paving).Select(RunUnderFurniture))
            scenery.Add(_kit.Paving(paving.Width, paving.Depth), origin + paving.Centre);

        foreach (var wall in _halves.Cover((x, z) => IsInner(x, z, Tiles.Wall), overlap: true))
            scenery.Add(_kit.Wall(wall.Width / 2f, wall.Depth / 2f), origin + wall.Centre / 2);
        foreach (var pit in _halves.Cover(IsPit))
            scenery.Add(_kit.Pit(pit.Width / 2f, pit.Depth / 2f), origin + pit.Centre / 2);

        foreach (var bank in _halves.Edges((x, z) => !IsPit(x, z), IsPit))
            scenery.Add(_kit.Bank(bank.Length / 2f), origin + bank.Middle / 2, bank.Yaw);
        foreach (var face in _halves.Edges((x, z) => !IsOutside(x, z), IsOutside))
            scenery.Add(_kit.Facade(face.Length / 2f), origin + face.Middle / 2, face.Yaw);
    }

    private static bool HasFloor(char tile) => tile is not (Tiles.Wall or Tiles.Pit);

    private Patch RunUnderFurniture(Patch paving) =>
        paving.Spread((x, z) => Tiles.IsCover(_map[x, z]) || _map[x, z] == Tiles.Decor);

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
