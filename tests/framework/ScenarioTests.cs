/*
 * Checks the order in which HxEngine and HxScenario run their systems, what a change to the list
 * does in mid-pass, how disabling and resetting reach a nested scenario, and which way HxSorter
 * sorts. Each Probe writes its name or "reset" into the test's _calls, and the assertions compare
 * that log with the expected order. HxEngine is static, so the tests that use it open a TestHost
 * first, while a standalone HxScenario or HxSorter needs none.
 */
namespace Skulker.Framework.Tests;

public class ScenarioTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void HigherPriorityRunsFirstAndAmongEqualsTheLatest()
    {
        using var host = new TestHost();
        // Enough equals that an unstable sort would show.
        var equals = Enumerable.Range(0, 40).Select(i => new Probe($"{i}", _calls)).ToArray();
        HxEngine.Add(new Probe("high", _calls), 5);
        foreach (var probe in equals)
            HxEngine.Add(probe);
        var low = HxEngine.Add(new Probe("low", _calls), -1);

        HxEngine.Execute();

        Assert.Equal(["high", .. equals.Select(probe => probe.Name).Reverse(), "low"], _calls);
        // Both lookups by type find the system that runs last: first low, then, once low is gone,
        // equals[0], which was added first among the equals.
        Assert.Same(low, HxEngine.Remove<Probe>());
        Assert.Same(equals[0], HxEngine.Get<Probe>());
    }

    [Theory]
    [InlineData("add above", "c b a")]
    [InlineData("add below", "c b new")]
    [InlineData("remove self", "c b a")]
    [InlineData("remove below", "c b b")]
    [InlineData("remove all", "c b")]
    public void ChangesDuringAPassApplyAtOnce(string change, string expected)
    {
        var scenario = new HxScenario("Test");
        Probe a = new("a", _calls),
            b = new("b", _calls),
            c = new("c", _calls);
        scenario.Add(a, 1);
        scenario.Add(b, 2);
        scenario.Add(c, 3);
        // The expected strings fit a pass that walks indexes downwards over a list sorted upwards.
        // When b runs at index 1, adding at priority 0 shifts a to index 1, so index 0 now holds
        // the new probe and a is skipped. Removing a shifts b to index 0, so b runs again and
        // calls Remove for a probe already gone. After removing all, the pass must cope with an
        // index beyond the end.
        b.OnExecute = change switch
        {
            "add above" => () => scenario.Add(new Probe("new", _calls), 9),
            "add below" => () => scenario.Add(new Probe("new", _calls), 0),
            "remove self" => () => scenario.Remove(b),
            "remove below" => () => scenario.Remove(a),
            _ => () => Array.ForEach([a, b, c], probe => scenario.Remove(probe)),
        };

        scenario.Execute();

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void ADisabledScenarioSkipsItsFramesButIsStillReset()
    {
        using var host = new TestHost();
        var nested = new HxScenario("Nested");
        nested.Add(new Probe("a", _calls));
        HxEngine.Add(nested);

        HxEngine.Disable();
        // This pass logs nothing. The Reset that follows must still reach the probe inside the
        // nested scenario, or "reset" would be missing.
        HxEngine.Execute();
        HxEngine.Reset();
        HxEngine.Enable();
        HxEngine.Execute();

        Assert.Equal(["reset", "a"], _calls);
    }

    [Fact]
    public void ANewLaunchStartsWithAnEmptyRegistry()
    {
        // This host is disposed before any Execute, so "old" is still pending when the second host
        // starts and must be dropped there.
        using (new TestHost())
            HxDelayed.Call(0, () => _calls.Add("old"));
        using var host = new TestHost();
        HxDelayed.Call(0, () => _calls.Add("new"));

        HxEngine.Execute();

        Assert.Equal(["new"], _calls);
    }

    [Theory]
    [InlineData(HxSorterOrder.ASC, "123")]
    [InlineData(HxSorterOrder.DESC, "321")]
    public void TheSorterSortsEitherWay(int order, string expected)
    {
        var sorter = new HxSorter<string>();
        foreach (int index in (int[])[3, 1, 2])
            sorter.Add($"{index}", index);

        sorter.Sort(order);

        // Only three entries were added. Index 3 must yield null or no text instead of throwing,
        // because the joined string still has to be "123" or "321".
        Assert.Equal(expected, sorter[0] + sorter[1] + sorter[2] + sorter[3]);
    }

    private sealed class Probe(string name, List<string> calls) : HxSimpleSystem, IResetSystem
    {
        public string Name => name;
        public Action? OnExecute { get; set; }

        public override void Execute()
        {
            // The name is logged before the hook runs, so a probe that removes itself still shows
            // up.
            calls.Add(name);
            OnExecute?.Invoke();
        }

        public void Reset() => calls.Add("reset");
    }
}
