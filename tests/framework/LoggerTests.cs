/*
 * Checks which HxDebug calls reach the host's log at each verbosity, and how the lines look there.
 * The switches are static members of HxDebug, so each test sets the ones it needs after opening
 * its TestHost. Results are read back from the host, either as raw entries or by level.
 */
namespace Skulker.Framework.Tests;

public class LoggerTests
{
    /// <summary>
    /// Forced and editor lines pass even at None, because the level filters only the other calls;
    /// with logging disabled nothing passes, forced lines included.
    /// </summary>
    [Theory]
    [InlineData(true, Verbosity.None, "forced editor")]
    [InlineData(true, Verbosity.Verbose, "verbose plain forced warning error editor")]
    [InlineData(true, Verbosity.Normal, "plain forced warning error editor")]
    [InlineData(true, Verbosity.ErrorsAndWarnings, "forced warning error editor")]
    [InlineData(true, Verbosity.Errors, "forced error editor")]
    [InlineData(false, Verbosity.Verbose, "")]
    public void TheLevelDecidesWhatPasses(bool enabled, Verbosity level, string expected)
    {
        using var host = new TestHost();
        HxDebug.enabled = enabled;
        HxDebug.verbosity = level;
        HxDebug.stripHtmlTags = true;

        HxDebug.Verbose("verbose");
        HxDebug.Log("plain");
        HxDebug.LogForce("forced");
        HxDebug.Warning("warning");
        HxDebug.Error("error");
        HxDebug.Editor.Warning("editor");

        // Prefixes come before the message, so the last word of each entry identifies the call
        // that wrote it.
        Assert.Equal(expected, string.Join(' ', host.LogEntries.Select(entry => entry.Message.Split(' ')[^1])));
        Assert.Equal(expected.Contains("error") ? ["error"] : [], host.TakeErrors());
    }

    [Fact]
    public void LinesAreDressedInRichText()
    {
        using var host = new TestHost();
        HxDebug.editorVerbosity = Verbosity.Verbose;

        // The colour may be given with or without the hash sign. The editor line below is grey
        // despite the red it asks for.
        HxDebug.Log("m", "S", aHexColor: "ff0000");
        HxDebug.Editor.Verbose("m", aHexColor: "#ff0000");
        HxDebug.Important.High("m", "S");

        Assert.Equal(
            [
                "<color=#ff0000><color=#6b854a>S</color> ► m</color>",
                "<color=#666666>[Editor] m</color>",
                "<b><color=#f4c560><size=14>★ </size></color></b><size=14><b><color=#785814>S</color> ► m</b></size>",
            ],
            host.TakeLog(LogLevel.Info)
        );
    }

    /// <summary>
    /// The condition is the reverse of the usual assert: true means that something is broken and
    /// gets logged.
    /// </summary>
    [Fact]
    public void AssertTakesTheFailureCondition()
    {
        using var host = new TestHost();
        HxDebug.stripHtmlTags = true;

        HxDebug.Assert(false, "fine");
        HxDebug.Assert(true, "broken", "S");

        Assert.Equal(["S ► broken"], host.TakeErrors());
    }
}
