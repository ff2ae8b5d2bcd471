namespace Skulker.Content.Levels.Building;

/// <summary>What a story room gets without asking: alarm lamps, a sign, and a panel of lights if it has electronics.</summary>
internal static class RoomFittings
{
    private const int RowsPerLamp = 6;

    /// <summary>An outer wall is drawn only in the half of its tile next to the floor; this is the middle of that half.</summary>
    private const float IntoWall = 0.25f;

    /// <summary>How much further from the exit the sign goes to get out from behind something tall.</summary>
    private const float SignDetour = 1.5f;

    public static void AddTo(RoomSite room)
    {
        if (room.Plan.Exit is not { } exit)
            return;

        if (room.Count<AlarmActor>() == 0)
            AddLamps(room);
        if (room.Count<FloorNumber>() == 0)
            AddSign(room, exit);
        if (room.Count<LightsPanel>() == 0 && HasElectronics(room))
            AddPanel(room, exit);
    }

    private static bool HasElectronics(RoomSite room) =>
        room.Count<SecurityCameraActor>()
            + room.Count<LaserActor>()
            + room.Count<ControllableLaser>()
            + room.Count<ControlButton>()
        > 0;

    private static void AddLamps(RoomSite room)
    {
        var pairs = Math.Max(1, room.Map.Depth / RowsPerLamp);
        for (var pair = 0; pair < pairs; pair++)
        {
            var z = (int)((pair + 0.5f) * room.Map.Depth / pairs);
            int[] floor =
            [
                .. Enumerable.Range(0, room.Map.Width).Where(x => room.Map[x, z] is not (Tiles.Wall or Tiles.Pit)),
            ];
            if (floor.Length == 0)
                continue;

            AddLamp(room, floor[0] - IntoWall, z);
            AddLamp(room, floor[^1] + 1 + IntoWall, z);
        }
    }

    /// <summary>On the wall, or where there is none on a post at the very edge of the floor.</summary>
    private static void AddLamp(RoomSite room, float x, int z)
    {
        var foot = new Vector3(x, 0, z + 0.5f);
        if (room.Map[(int)x, z] == Tiles.Wall)
            Alarms.Lamp(room.Place("Lamp", foot + Vector3.Up * LocationKit.WallHeight));
        else
            Alarms.LampPost(room.Place("Lamp", foot with { X = MathF.Round(x) }));
    }

    private static void AddSign(RoomSite room, Patch exit)
    {
        var places = room.Map.Whole.Cells.Select(cell => exit with { X = cell.X, Z = cell.Z }).Where(SuitsSign);
        foreach (var place in places.OrderBy(Remoteness).Take(1))
            Fittings.FloorSign(room.Place("Sign", place.Centre));

        float Remoteness(Patch place) =>
            Vector3.Distance(place.Centre, exit.Centre) + (IsInPlainView(place) ? 0 : SignDetour);

        // Seen from the entrance, tall cover, a guard or a gate's padlock reaches over two rows.
        bool IsInPlainView(Patch place) =>
            place
                .Beside(0, -1)
                .Beside(0, -1)
                .All((x, z) => room.Map[x, z] != Tiles.Tall && !Tiles.IsMark(room.Map[x, z]));

        // Bare floor that nothing hides from the camera, clear of the exit's marker and of whatever the marks stand for.
        bool SuitsSign(Patch place) =>
            place.All(
                (x, z) => room.Map[x, z] is Tiles.Floor or ' ' or Tiles.Paving or Tiles.Rug && !exit.Contains(x, z + 1)
            )
            && place.Beside(0, -1).All((x, z) => Tiles.IsOpen(room.Map[x, z]) && !Tiles.IsMark(room.Map[x, z]))
            && place.Beside(0, 1).All((x, z) => !Tiles.IsMark(room.Map[x, z]));
    }

    private static void AddPanel(RoomSite room, Patch exit)
    {
        var walls = ((int[])[exit.X - 2, exit.X + exit.Width + 1]).Where(x =>
            room.Map[x, exit.Z] == Tiles.Wall && room.Map[x, exit.Z - 1] is not (Tiles.Wall or Tiles.Pit)
        );
        foreach (var x in walls.Take(1))
            Fittings.WallPanel(room.Place("Panel", new Vector3(x + 0.5f, LocationKit.WallHeight, exit.Z + IntoWall)));
    }
}
