namespace Skulker.Content.Tests.Levels;

public class OpeningTests
{
    /// <summary>A map, and each doorway found in it with the columns and rows of its apron, in the map's own terms.</summary>
    public static TheoryData<string, string[]> Rooms =>
        new()
        {
            {
                // A plain wall, one tile deep, with a gap.
                """
                    ###^^####
                    #.......#
                    #.......#
                    ###..####
                    #.......#
                    #..@@...#
                    #########
                    """,
                ["the doorway in row 4: columns 3 to 6, rows 2 to 6"]
            },
            {
                // A wall with water behind it, and a bridge through both.
                """
                    ###^^####
                    #.......#
                    #.......#
                    ###..####
                    ~~~..~~~~
                    #.......#
                    #.......#
                    #..@@...#
                    #########
                    """,
                ["the doorway in row 4: columns 3 to 6, rows 2 to 7"]
            },
            {
                // Two walls side by side and water beside them, with a gap through all three.
                """
                    #^^########
                    #...##~...#
                    #...##~...#
                    #...##~...#
                    #...##~...#
                    #...##~...#
                    #...##~...#
                    #...##~...#
                    #.........#
                    #...##~...#
                    #...##~...#
                    #.........#
                    #.@@......#
                    ###########
                    """,
                ["the doorway in column 5: columns 3 to 9, rows 8 to 10"]
            },
            {
                // Water across the room with two jetties through it: each jetty's line runs on to the map's edge past
                // the other, which breaks it no more than a doorway does.
                """
                    ~~~~~^^~~~~~
                    ~~........~~
                    ~~........~~
                    ~~::~~~~::~~
                    ~~::~~~~::~~
                    ~~::~~~~::~~
                    ~~::~~~~::~~
                    ~~........~~
                    ~~........~~
                    ~~~~.@@.~~~~
                    ~~~~~~~~~~~~
                    """,
                [
                    "the doorway in row 4: columns 2 to 5, rows 2 to 9",
                    "the doorway in row 4: columns 8 to 11, rows 2 to 9",
                ]
            },
            {
                // A pond that stands in the floor is a block that the way passes beside, not a line.
                """
                    ####^^#####
                    #.........#
                    #.........#
                    #...~~~...#
                    #...~~~...#
                    #...~~~...#
                    #.........#
                    #...@@....#
                    ###########
                    """,
                []
            },
        };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void ADoorwayIsFoundThroughALineOfAnyDepth(string map, string[] doorways)
    {
        var plan = LevelFile
            .Parse("Trial", $"location: Office\nrooms:\n  - idea: A doorway.\n    map: |\n{Indent(map)}")
            .Rooms[0];

        var found = Opening.In(plan).Where(opening => opening.Name.StartsWith("the doorway", StringComparison.Ordinal));

        Assert.Equal(doorways, found.Select(opening => Describe(opening, plan.Map.Depth)));
    }

    private static string Indent(string map) => string.Concat(map.Split('\n').Select(row => $"      {row}\n"));

    private static string Describe(Opening opening, int depth)
    {
        var apron = opening.Apron;
        return $"{opening.Name}: columns {apron.X + 1} to {apron.X + apron.Width}, "
            + $"rows {depth - apron.Z - apron.Depth + 1} to {depth - apron.Z}";
    }
}
