/*
 * Measures how the framework's random helpers spread their results, and checks shuffling, empty
 * inputs and repeatable seeds. Distributions are tested by drawing thousands of times in
 * AssertShares and comparing the share of each result with the expected one. Each test opens a
 * TestHost before drawing, and the seed test passes its seed through the host's options.
 */
namespace Skulker.Framework.Tests;

public class RandomTests
{
    [Fact]
    public void TheFrameworksDrawsHalveTheEndsAndTheHelpersDoNot()
    {
        using var host = new TestHost();
        List<int> list = [0, 1, 2];
        int[] array = [0, 1, 2];

        // The upper end is included, but both ends come up half as often as the middle, as when a
        // number drawn evenly from 0 to 2 is rounded. The list helper shares this spread; the
        // array helper below is even.
        AssertShares([0.25, 0.5, 0.25], () => HxRandom.Range(0, 2));
        AssertShares([0.25, 0.5, 0.25], () => list.GetRandom());
        AssertShares([0.33, 0.33, 0.33], () => array.GetRandom());
        AssertShares([0.33, 0.33, 0.33], () => new Vector2Int(0, 2).GetRandom());
        AssertShares([0.33, 0.33, 0.33], () => array.Shuffle()[2]);
        // Weights are relative: 1 of 4 gives 0.25 and 3 of 4 gives 0.75, while an item of weight 0
        // is never drawn.
        AssertShares([0.25, 0, 0.75], () => RandomByPercent.SelectItem([(0, 1), (1, 0), (2, 3)]));
    }

    [Fact]
    public void AListIsShuffledInPlaceAndAnArrayIsCopied()
    {
        using var host = new TestHost();
        var ordered = Enumerable.Range(0, 20);
        List<int> list = [.. ordered];
        int[] array = [.. ordered];

        list.Shuffle();
        var copy = array.Shuffle();

        Assert.Equal(ordered, array);
        Assert.All<IEnumerable<int>>(
            [list, copy],
            shuffled =>
            {
                // Twenty items make it practically impossible for a real shuffle to return the
                // original order.
                Assert.NotEqual(ordered, shuffled);
                Assert.Equal(ordered, shuffled.Order());
            }
        );
    }

    /// <summary>
    /// Enumerable.First and Last throw on an empty sequence; the framework's versions for lists
    /// return the default instead. A draw whose weights add up to 0 does the same.
    /// </summary>
    [Fact]
    public void NothingToPickFromGivesTheDefault()
    {
        using var host = new TestHost();
        List<string> list = [];
        string[] array = [];

        Assert.All(
            [
                list.First(),
                list.Last(),
                list.GetRandom(),
                list.PopFirst(),
                list.PopLast(),
                list.PopRandom(),
                array.GetRandom(),
                HxArray.PopRandom(ref array),
                HxArray.PopLast(ref array),
                ArrayEx.GetRandom(array),
                RandomByPercent.SelectItem([("weightless", 0)]),
            ],
            Assert.Null
        );
    }

    [Fact]
    public void WeightedDrawsRepeatWithTheSeed()
    {
        Assert.Equal(Draws(seed: 1), Draws(seed: 1));
        Assert.NotEqual(Draws(seed: 1), Draws(seed: 2));

        static char[] Draws(int seed)
        {
            // A new host for each series restarts the generator from the seed, so equal seeds must
            // give equal series.
            using var host = new TestHost(new LaunchOptions { Seed = seed });
            return [.. Enumerable.Range(0, 30).Select(_ => RandomByPercent.SelectItem([('a', 1), ('b', 1)]))];
        }
    }

    private static void AssertShares(double[] expected, Func<int> draw)
    {
        const int Draws = 6000;
        var counts = new int[expected.Length];
        // The result serves as an index, so a draw outside the expected range throws instead of
        // distorting the shares.
        for (int i = 0; i < Draws; i++)
            counts[draw()]++;
        // With 6000 draws the standard error is at most about 0.0065, so a tolerance of 0.03
        // leaves room for chance but still separates 0.25 from 0.33.
        Assert.Equal(expected, counts.Select(count => (double)count / Draws), (a, b) => Math.Abs(a - b) < 0.03);
    }
}
