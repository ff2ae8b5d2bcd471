namespace Skulker.Content.Levels.Words;

/// <summary>Something that bars the way until the hero reaches the mark that its phrase names under <c>Key</c>.</summary>
internal sealed record RoomLock(Phrase Phrase, string Key, Patch Opener, Patch Barrier);

/// <summary>The rules by which devices are placed. A level file that breaks one is refused as it is read.</summary>
internal static class DeviceRules
{
    /// <summary>Between the edge of a hazard and the tiles on which the hero is not his own master.</summary>
    private const float Margin = 0.5f;
    private const float CheckStep = 0.25f;

    /// <summary>Names the tile under a point as an author counts it.</summary>
    public static string Describe(RoomDraft room, Vector3 point) =>
        $"row {room.Map.Depth - (int)MathF.Floor(point.Z)}, column {(int)MathF.Floor(point.X) + 1} of the map";

    extension(Phrase phrase)
    {
        public float Positive(string key, float? fallback) =>
            phrase.Number(key, fallback) is > 0 and var number
                ? number
                : throw phrase.Error($"more than 0 for '{key}'", key);

        public void RequireSquare(Spot spot, int side)
        {
            if (spot.Tiles.Width != side || spot.Tiles.Depth != side)
                throw phrase.Error($"its mark in a square of {side} by {side}");
        }

        public void RequireRow(Spot spot)
        {
            if (spot.Length < 2 || spot.Tiles.Width * spot.Tiles.Depth != spot.Length)
                throw phrase.Error("its mark in a straight row of two tiles or more");
        }
    }

    extension(RoomSite room)
    {
        /// <summary>A new object whose x axis lies along a row of marks.</summary>
        public SceneObject PlaceAlong(string name, Spot spot) => room.Place(name, spot.Position, spot.SpanYaw);
    }

    extension(RoomDraft room)
    {
        /// <summary>
        /// Lasers kill and cameras look before their room starts, so neither may reach the way in, the start with its save
        /// point, or the way out.
        /// </summary>
        public void KeepOffTheWays(Phrase phrase, Vector3 from, Vector3 to, float radius)
        {
            var steps = Math.Max(1, (int)(Vector3.Distance(from, to) / CheckStep));
            for (var i = 0; i <= steps; i++)
            {
                var point = Vector3.Lerp(from, to, (float)i / steps);
                if (Ways(room.Plan).Any(way => DistanceTo(way, point) < radius + Margin))
                    throw phrase.Error($"it to keep further from the ways in and out than {Describe(room, point)}");
            }
        }

        /// <summary>The same for a laser along a row of marks, wherever it slides.</summary>
        public void KeepOffTheWays(Phrase phrase, Spot row, Vector3 travel)
        {
            foreach (var tile in row.Tiles.Cells.Select(cell => new Patch(cell.X, cell.Z).Centre))
                room.KeepOffTheWays(phrase, tile, tile + travel, CharacterParts.Radius);
        }

        /// <summary>The room's locks must open one after another, each from the floor that those before it have freed.</summary>
        public void RequireOpenableLocks()
        {
            var shut = room.Locks.ToList();
            while (shut is [var first, ..])
            {
                var reached = room.Map.Whole.Flood(
                    room.Plan.Start.Cells,
                    (x, z) => Tiles.IsOpen(room.Map[x, z]) && !shut.Exists(next => next.Barrier.Contains(x, z))
                );
                if (shut.RemoveAll(next => reached.Overlaps(next.Opener.Cells)) == 0)
                    throw first.Phrase.Error(
                        $"a way to the '{first.Key}' that does not lead through what is still shut",
                        first.Key
                    );
            }
        }
    }

    private static IEnumerable<Patch> Ways(RoomPlan plan)
    {
        yield return plan.Index == 1 ? plan.Start : plan.Start.Including(plan.Start with { Z = 0 });
        if (plan.Exit is { } exit)
            yield return exit.Beside(0, -1);
    }

    private static float DistanceTo(Patch patch, Vector3 point) =>
        Vector3.Distance(
            point,
            Bounds.Around(patch.Centre, new Vector3(patch.Width, 0, patch.Depth)).ClosestPoint(point)
        );
}
