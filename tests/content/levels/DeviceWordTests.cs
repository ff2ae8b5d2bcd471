/*
 * Checks which device words a level may hold and how a wrong one is refused. Each test puts its
 * words and a map through Room, and Refusal wraps the result with Level, parses it and returns the
 * message, or builds the scene and returns null. Besides single rules, the tests cover keys that
 * depend on one another and cameras with extreme figures.
 */
namespace Skulker.Content.Tests.Levels;

public class DeviceWordTests
{
    /// <summary>
    /// The places are laid out to break one rule each. Below the square of q is wall, so a cage
    /// there has no floor under it; m is two columns from the nearest h, where a rescue needs 3
    /// tiles; and k is cut off from the lower floor by the row of g.
    /// </summary>
    private const string Map = """
        ####^^####
        #k.....qq#
        #..eeeeqq#
        ###gggg###
        #c.......#
        #.+....t.#
        #hh......#
        #hh.m....#
        #..llll..#
        #n..@@..b#
        #........#
        ##########
        """;

    [Theory]
    [InlineData("laser: l", "further from the ways in and out")]
    [InlineData("laser: e", "further from the ways in and out")]
    [InlineData("laser: t", "a straight row")]
    [InlineData("beam: { at: g, to: n }", "further from the ways in and out")]
    [InlineData("beam: g", "a 'button' for the beam")]
    [InlineData("beam: { at: g, to: t, time: 0 }", "more than 0")]
    [InlineData("camera: { at: n, look: E, sweep: 0 }", "further from the ways in and out")]
    [InlineData("camera: { at: c, look: N }", "free floor under the camera's whole sweep")]
    [InlineData("camera: { at: c, reach: 5 }", "at most")]
    [InlineData("drone: nb", "further from the ways in and out")]
    [InlineData("drone: t", "two marks or more")]
    [InlineData("gate: { at: g, key: k }", "a way to the 'key'")]
    [InlineData("door: { at: g, button: k }", "a way to the 'button'")]
    [InlineData("hostage: { at: q, rescue: m }", "free floor below the cage")]
    [InlineData("hatch: l", "a square of 2 by 2")]
    [InlineData("hostage: { at: h, rescue: m }", "at least 3 tiles")]
    public void ADeviceThatBreaksARuleIsRefusedWithItsLine(string word, string expected)
    {
        using var host = new GameHost();

        var refusal = Refusal(Room(word, Map));

        Assert.Contains("line 3:", refusal);
        Assert.Contains(expected, refusal);
    }

    [Theory]
    [InlineData("gate: [{ at: g, key: a }, { at: h, key: b }]", true)]
    [InlineData("gate: [{ at: g, key: b }, { at: h, key: a }]", true)]
    [InlineData("gate: [{ at: g, key: b }, { at: h, key: k }]\n    props: a", false)]
    public void LocksMustOpenInSomeOrder(string words, bool isRefused)
    {
        // The closet of a is shut by g and that of b by h, while k lies in the open. If g needs b
        // and h needs a, each key is behind the other's gate and neither opens. If h needs k
        // instead, k opens h, and b behind it opens g.
        const string TwoClosets = """
            ####^^####
            #a.#..#.b#
            #gg#..#hh#
            #........#
            #k..@@...#
            #........#
            ##########
            """;
        using var host = new GameHost();

        var refusal = Refusal(Room(words, TwoClosets));

        // No refusal at all counts as false here.
        Assert.Equal(isRefused, refusal?.Contains("a way to the 'key'") ?? false);
        // A level that should pass must not be refused for any other reason either; the message is
        // shown if it is.
        Assert.True(isRefused || refusal is null, refusal);
    }

    // The sweep is checked once round the circle however far it goes, so that no figure in a level holds the start; a
    // figure that is no number, as NaN or one too large for any, is refused as such.
    [Theory]
    [InlineData("camera: { at: c, look: E, reach: 0.01, sweep: 1e30 }", null)]
    [InlineData("camera: { at: c, look: E, reach: 0.01, sweep: 300000000 }", null)]
    [InlineData("camera: { at: c, look: E, reach: 1, sweep: 1e30 }", "free floor under the camera's whole sweep")]
    [InlineData("camera: { at: c, look: E, sweep: NaN }", "a number for 'sweep'")]
    [InlineData("camera: { at: c, look: E, sweep: -Infinity }", "a number for 'sweep'")]
    [InlineData("camera: { at: c, look: E, speed: 1e39 }", "a number for 'speed'")]
    public async Task ACameraOfAnySweepIsReadInAMoment(string word, string? expected)
    {
        // The camera stands in a corner with wall above and to the left. A reach of 0.01 stays on
        // its own tile however far it turns, while a reach of 1 meets the walls once it goes
        // round.
        const string Corner = """
            ####^^####
            #c.......#
            #........#
            #...@@...#
            ##########
            """;
        // The start reads the levels on threads of their own, as this does, and waits for each.
        await Task.Run(() => Record.Exception(() => LevelFile.Parse("Test", Level(Room(word, Corner)))))
            .WaitAsync(TimeSpan.FromSeconds(20));

        // The reading above is only timed, and its refusal is dropped. The level is read again
        // here, with a host, to look at the message and to build the scene.
        using var host = new GameHost();
        var refusal = Refusal(Room(word, Corner));
        if (expected is null)
            Assert.Null(refusal);
        else
            Assert.Contains(expected, refusal);
    }

    private static string Level(string rooms) => $"location: Office\nrooms:\n{rooms}";

    /// <summary>
    /// Each row of the map is indented by six spaces, deeper than its key, or YAML would end the
    /// block of text after the first row.
    /// </summary>
    private static string Room(string words, string map) =>
        $"  - {words}\n    idea: Test\n    map: |\n      {map.ReplaceLineEndings("\n      ")}\n";

    /// <summary>Why a level of these rooms is refused as its file is read; null if it is read, and then it builds.</summary>
    private static string? Refusal(string rooms)
    {
        LevelFile? level = null;
        var error = Record.Exception(() => level = LevelFile.Parse("Test", Level(rooms)));
        // Only InvalidDataException counts as a refusal; any other type fails the test.
        if (error is not null)
            return Assert.IsType<InvalidDataException>(error).Message;
        // Building is not guarded, so an error that comes only now reaches the test as a failure
        // and is not taken for a refusal.
        level!.Scene.Instantiate();
        return null;
    }
}
