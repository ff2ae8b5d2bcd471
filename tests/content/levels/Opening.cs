namespace Skulker.Content.Tests.Levels;

/// <summary>
/// A way on: the exit, the way in, or a doorway, which is a gap of a few tiles in a line of wall, rail, shutter or water
/// where the line ends in the room. A line may be several tiles deep, such as a wall with water behind it. Its apron is the
/// floor that a hero crosses to go through: two rows before the exit and the way in, and two rows beyond either face of
/// a doorway's line, each a tile wider than the opening at both ends. A prop there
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
        for (var first = 1; first < lines - 1; first++)
        for (var last = first; last < lines - 1; last++)
        {
            var band = new Band(first, last);
            for (var from = 0; from < length; from++)
            {
                if (IsSolid(from, band))
                    continue;
                var to = from;
                while (!IsSolid(to + 1, band))
                    to++;
                if (IsDoorway(from, to, band))
                    yield return Found(from, to, band);
                from = to;
            }
        }

        Opening Found(int from, int to, Band band) =>
            upward
                ? new(
                    $"the doorway in column {band.First + 1}",
                    new Patch(band.First - Reach, from - 1, band.Depth + 2 * Reach, to - from + 3)
                )
                : new(
                    $"the doorway in row {map.Depth - band.Last}",
                    new Patch(from - 1, band.First - Reach, to - from + 3, band.Depth + 2 * Reach)
                );

        char At(int along, int line) => upward ? map[line, along] : map[along, line];

        bool Stops(int along, int line) => StopsFeet(At(along, line));

        // A line may be several tiles deep, such as a wall with water behind it: across all of it, its tiles stop feet.
        bool IsSolid(int along, Band band) => band.Lines.All(line => Stops(along, line));

        bool IsThrough(int along, Band band) => band.Lines.All(line => Tiles.IsOpen(At(along, line)));

        bool IsDoorway(int from, int to, Band band)
        {
            var gap = Enumerable.Range(from, to - from + 1).ToList();
            return gap.Count <= WidestDoorway
                && gap.Exists(along => IsThrough(along, band))
                && gap.Exists(along => !Stops(along, band.First - 1))
                && gap.Exists(along => !Stops(along, band.Last + 1))
                && (IsEnd(from - 1, band, -1) || IsEnd(to + 1, band, 1) || IsJetty(from, to, band));
        }

        // A way through a deep line that crosses the room from edge to edge, broken only by ways like it, as two jetties
        // cross a lagoon: the water between them is no pond, though no stretch of it runs on to the edge alone. Each
        // way is a jetty, at least twice as long as it is wide, where a passage beside a pond is about as wide as the
        // pond is deep; and one of its sides is the end of a stretch, with floor beyond both faces.
        bool IsJetty(int from, int to, Band band) =>
            IsNarrow(to - from + 1, band)
            && (IsPost(from - 1, band) || IsPost(to + 1, band))
            && CrossesToEdge(from - 1, band, -1)
            && CrossesToEdge(to + 1, band, 1);

        bool IsNarrow(int width, Band band) => band.Depth > 1 && width <= WidestDoorway && width * 2 <= band.Depth;

        bool IsPost(int along, Band band) => !Stops(along, band.First - 1) && !Stops(along, band.Last + 1);

        // A prop that stands in the line is no way through it, and a line that has one is no line but a row of things.
        bool CrossesToEdge(int along, Band band, int outward)
        {
            var (width, through) = (0, false);
            for (; along >= 0 && along < length; along += outward)
            {
                if (IsSolid(along, band))
                {
                    if (width > 0 && !through)
                        return false;
                    (width, through) = (0, false);
                    continue;
                }
                (width, through) = (width + 1, through || IsThrough(along, band));
                if (!IsNarrow(width, band))
                    return false;
            }
            return width == 0 || through;
        }

        // The last tile of a line that runs on away from the gap, with floor beyond both its faces. A line of one tile
        // may be a short one; a deeper one must run on to the edge of the map, as the walls and the water that part a
        // room do, or it is a block that stands in the floor and that the way passes beside.
        bool IsEnd(int along, Band band, int outward) => RunsOn(along + outward, band, outward) && IsPost(along, band);

        bool RunsOn(int along, Band band, int outward) =>
            band.Depth == 1
                ? IsSolid(along, band)
                : Enumerable.Range(0, length).All(step => IsSolid(along + outward * step, band));
    }

    /// <summary>The lines, rows or columns, that a line of wall or water fills from one face to the other.</summary>
    private readonly record struct Band(int First, int Last)
    {
        public int Depth => Last - First + 1;

        public IEnumerable<int> Lines => Enumerable.Range(First, Depth);
    }
}
