using System.Text.RegularExpressions;

namespace Skulker.Tests.Content;

/// <summary>Content that is named but not made yet. Whoever makes it removes its line; the file goes with the last one.</summary>
internal static class Unfinished
{
    private static readonly string[] Patterns = ["^No such scene: .*\"Level0"];

    public static bool Excuses(string problem) => Patterns.Any(pattern => Regex.IsMatch(problem, pattern));
}
