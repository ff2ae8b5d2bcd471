/*
 * Checks that an office room whose device word breaks a placement rule is refused. Each case puts
 * one word above the same map, parses the text as a level and then builds its scene. The error
 * from the build must hold both the word's line and a part of the rule's message.
 */
namespace Skulker.Tests.Content;

public class DeviceWordTests
{
    /// <summary>
    /// The row of g is the only gap between the two upper rows of floor and the rest, so a key or
    /// button at k lies behind the gate or door at g that it should open.
    /// </summary>
    private const string Map = """
        ####^^####
        #k.......#
        #..eeee..#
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
    [InlineData("hatch: l", "a square of 2 by 2")]
    [InlineData("hostage: { at: h, rescue: m }", "at least 3 tiles")]
    public void A_device_that_breaks_a_rule_is_refused_with_its_line(string word, string expected)
    {
        using var host = new GameHost();
        var level = LevelFile.Parse(
            "Test",
            $"location: Office\nrooms:\n  - {word}\n    idea: Test\n    map: |\n      {Map.ReplaceLineEndings("\n      ")}"
        );

        // Parsing stays outside the assertion, so a refusal there fails the test: the error is
        // awaited from the build alone.
        var error = Assert.Throws<InvalidDataException>(() => level.Scene.Instantiate());

        Assert.Contains("line 3:", error.Message);
        Assert.Contains(expected, error.Message);
    }
}
