namespace Skulker.Content.Tests;

internal static class Findings
{
    /// <summary>Fails with the whole list, where <c>Assert.Empty</c> would cut it short.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }

    public static void AssertNone(IEnumerable<Levels.Finding> findings) =>
        AssertNone(findings.Select(finding => finding.ToString()));
}
