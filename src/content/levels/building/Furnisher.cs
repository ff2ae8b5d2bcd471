namespace Skulker.Content.Levels.Building;

/// <summary>Puts the location's props where a map asks for their kind, and strews the small things between them.</summary>
internal sealed class Furnisher(TileMap map, LocationKit kit, Scenery scenery, Dealer dealer)
{
    private const float SameAsNeighbour = 0.45f;
    private const float LitterShare = 0.06f;
    private const float HangingShare = 0.55f;
    private const float LitterReach = 0.2f;

    // A tall, flat prop seen edge-on is only a line, so those are kept for where they face the camera.
    private readonly Model[] _lowAndWide =
    [
        .. kit.Wide.OrderBy(prop => prop.Mesh.Bounds.Max.Y).Take((kit.Wide.Count + 1) / 2),
    ];
    private readonly Dictionary<(int X, int Z), Model> _placed = [];

    public void Furnish()
    {
        foreach (var rug in map.Groups(tile => tile == Tiles.Rug))
            scenery.Add(kit.Rug(rug.Width, rug.Depth, dealer.Next()), rug.Centre);
        foreach (var (x, z) in map.Whole.Cells)
            if (!_placed.ContainsKey((x, z)))
                Furnish(new Patch(x, z));
    }

    private void Furnish(Patch tile)
    {
        switch (map[tile.X, tile.Z])
        {
            case Tiles.Low:
                Place(dealer.Deal(kit.Low), tile);
                break;
            case Tiles.Tall:
                Place(NeighbourToRepeat(tile) ?? dealer.Deal(kit.Tall), tile);
                break;
            case Tiles.Wide:
                PlaceWide(tile);
                break;
            case Tiles.Big:
                Place(dealer.Deal(kit.Big), tile with { Width = 2, Depth = 2 }, yaw: 0);
                break;
            case Tiles.Decor:
                Place(dealer.Deal(kit.Decor), tile, dealer.Within(30));
                break;
            case Tiles.RailAcross:
                Place(kit.Rail, tile, yaw: 0);
                break;
            case Tiles.RailAlong:
                Place(kit.Rail, tile, yaw: 90);
                break;
            case var floor when Tiles.IsOpen(floor):
                Trim(tile, isBare: floor is Tiles.Floor or ' ');
                break;
        }
    }

    private Model? NeighbourToRepeat(Patch tile) =>
        map[tile.X - 1, tile.Z] == Tiles.Tall && dealer.Chance(SameAsNeighbour) ? _placed[(tile.X - 1, tile.Z)] : null;

    // A tile left over from a run of odd length gets a low prop.
    private void PlaceWide(Patch tile)
    {
        if (IsFreeWide(tile.X + 1, tile.Z))
            Place(dealer.Deal(kit.Wide), tile with { Width = 2 }, yaw: 0);
        else if (IsFreeWide(tile.X, tile.Z + 1))
            Place(dealer.Deal(_lowAndWide), tile with { Depth = 2 }, SidewaysYaw(tile));
        else
            Place(dealer.Deal(kit.Low), tile);
    }

    private bool IsFreeWide(int x, int z) => map[x, z] == Tiles.Wide && !_placed.ContainsKey((x, z));

    /// <summary>A prop shows its front to the camera unless something stands before it and it can turn aside.</summary>
    private void Place(Model prop, Patch patch, float? yaw = null)
    {
        var isHemmedIn =
            !Tiles.IsOpen(map[patch.X, patch.Z - 1])
            && Tiles.IsOpen(map[patch.X - 1, patch.Z]) != Tiles.IsOpen(map[patch.X + 1, patch.Z]);
        scenery.Add(prop, patch.Centre, yaw ?? (isHemmedIn ? SidewaysYaw(patch) : 0));
        foreach (var cell in patch.Cells)
            _placed[cell] = prop;
    }

    private float SidewaysYaw(Patch patch) => Tiles.IsOpen(map[patch.X + 1, patch.Z]) ? -90 : 90;

    private void Trim(Patch tile, bool isBare)
    {
        if (map[tile.X, tile.Z + 1] == Tiles.Wall && kit.Hangings.Count > 0 && dealer.Chance(HangingShare))
            Hang(dealer.Deal(kit.Hangings), tile);
        if (isBare && kit.Litter.Count > 0 && dealer.Chance(LitterShare))
        {
            var offset = new Vector3(dealer.Within(LitterReach), 0, dealer.Within(LitterReach));
            scenery.Add(dealer.Deal(kit.Litter), tile.Centre + offset, dealer.Within(180));
        }
    }

    /// <summary>Beside the exit the wall stays bare, for the door's post stands there.</summary>
    private void Hang(Model hanging, Patch tile)
    {
        if (map[tile.X - 1, tile.Z + 1] != Tiles.Exit && map[tile.X + 1, tile.Z + 1] != Tiles.Exit)
            scenery.Add(hanging, tile.Centre + Vector3.Forward / 2);
    }
}
