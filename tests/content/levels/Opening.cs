namespace Skulker.Content.Tests.Levels;

/// <summary>
/// A way on: the exit, the way in, or a doorway, which is a gap of a few tiles in a line of wall, rail, shutter or water
/// where the line ends in the room. Its apron is the floor that a hero crosses to go through: two rows before the exit and
/// the way in, and two rows on either side of a doorway, each a tile wider than the opening at both ends. A prop there
/// wedges him against the wall's end or the door's post when a drag sends him toward the way on, where bare walls let
/// him slide.
/// </summary>
internal readonly record struct Opening(string Name, Patch Apron)
{
    /// <summary>Any wider, and the gap is part of the room rather than a way through its wall.</summary>
    private const int WidestDoorway = 4;

    /// <summary>The rows kept free before the exit and the way in, and on either side of a doorway.</summary>
    private const int Reach = 2;

    public static IEnumerable<Opening> In(RoomPlan plan)
    {
        if (plan.Exit is { } exit)
            yield return new("the exit", new Patch(exit.X - 1, exit.Z - Reach, exit.Width + 2, Reach));
        if (plan.Index > 1)
            yield return new("the way in", new Patch(plan.Start.X - 1, 1, plan.Start.Width + 2, Reach));
        foreach (var doorway in Doorways(plan.Map, upward: false).Concat(Doorways(plan.Map, upward: true)))
            yield return doorway;
    }

    /// <summary>Props, which the map deals; what the words build stands on marks.</summary>
    public static bool IsFurniture(char tile) => Tiles.IsCover(tile) || tile == Tiles.Decor;

    /// <summary>Walls, shutters, rails and water, and the border's doorways, which the passages see to.</summary>
    private static bool StopsFeet(char tile) => !Tiles.IsOpen(tile) && !IsFurniture(tile);

    /// <summary>Gaps across the rows, or with <paramref name="upward"/> across the columns.</summary>
    private static IEnumerable<Opening> Doorways(TileMap map, bool upward)
    {
        var (lines, length) = upward ? (map.Width, map.Depth) : (map.Depth, map.Width);
        for (var line = 1; line < lines - 1; line++)
        for (var from = 0; from < length; from++)
        {
            if (Stops(from, line))
                continue;
            var to = from;
            while (!Stops(to + 1, line))
                to++;
            if (IsDoorway(from, to, line))
                yield return upward
                    ? new(
                        $"the doorway in column {line + 1}",
                        new Patch(line - Reach, from - 1, 2 * Reach + 1, to - from + 3)
                    )
                    : new(
                        $"the doorway in row {map.Depth - line}",
                        new Patch(from - 1, line - Reach, to - from + 3, 2 * Reach + 1)
                    );
            from = to;
        }

        char At(int along, int line) => upward ? map[line, along] : map[along, line];

        bool Stops(int along, int line) => StopsFeet(At(along, line));

        bool IsDoorway(int from, int to, int line)
        {
            var gap = Enumerable.Range(from, to - from + 1).ToList();
            return gap.Count <= WidestDoorway
                && gap.Exists(along => Tiles.IsOpen(At(along, line)))
                && gap.Exists(along => !Stops(along, line - 1))
                && gap.Exists(along => !Stops(along, line + 1))
                && (IsEnd(from - 1, line, -1) || IsEnd(to + 1, line, 1));
        }

        // The last tile of a line that runs on away from the gap, with nothing of its kind on either side.
        bool IsEnd(int along, int line, int outward) =>
            Stops(along + outward, line) && !Stops(along, line - 1) && !Stops(along, line + 1);
    }
}
