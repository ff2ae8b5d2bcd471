/*
 * Turns log calls into finished lines for the engine's log. The public methods, those of Editor
 * and Important included, only describe a call as a Line and hand it to Write. From there
 * CompileMessage asks Passes whether the line may go out, lets Compose build the rich text and
 * Strip remove tags if wanted, and Emit writes the result. Assert skips the verbosity gate and
 * Compose, and heeds only the enabled switch. The settings and the text builder live together in
 * one State object.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using EngineLog = Skulker.Platform.Core.Log;

namespace Hexwork;

/// <summary>How much the logger lets through.</summary>
public enum Verbosity
{
    /// <summary>
    /// Holds back errors and warnings too; only forced lines pass, and assertions, which do not ask
    /// for the level.
    /// </summary>
    None,
    /// <summary>
    /// Lets every kind of line through. The names are not a rising scale, so test for a level by
    /// name and not with less-than or greater-than.
    /// </summary>
    Verbose,
    /// <summary>
    /// Holds back verbose lines only.
    /// </summary>
    Normal,
    /// <summary>
    /// Plain and important lines still pass here when they are forced.
    /// </summary>
    ErrorsAndWarnings,
    /// <summary>
    /// Forced lines pass besides errors; warnings do not.
    /// </summary>
    Errors,
}

/// <summary>The logger: gates a line by verbosity, dresses it in rich text and writes it to the engine's log.</summary>
public static partial class HxDebug
{
    /// <summary>The channel a line goes to.</summary>
    public enum LogKind
    {
        /// <summary>
        /// Covers verbose and important lines as well, which differ from plain ones by their flags
        /// and not by their kind.
        /// </summary>
        Normal,
        Warning,
        Error,
    }

    /// <summary>Whether a line passed the gate and, if so, its finished text.</summary>
    public readonly record struct LogResult(bool success, string? message);

    private const string _editorPrefix = "[Editor] ";
    private const string _verboseColor = "<color=#666666>";
    private const string _senderColor = "<color=#6b854a>";
    private const string _senderColorImportant = "<color=#785814>";
    private const string _verboseSenderColor = "<color=#6b854a>";
    private const string _star = "<b><color=#f4c560><size=14>★ </size></color></b>";

    /// <summary>
    /// The properties below return references into this object, so assigning to one of them writes
    /// straight to the State field.
    /// </summary>
    private static readonly LaunchLocal<State> _state = new(() => new State());

    /// <summary>The level for plain and important lines.</summary>
    public static ref Verbosity verbosity => ref _state.Value.verbosity;

    /// <summary>The level for the lines of <see cref="Editor"/>.</summary>
    public static ref Verbosity editorVerbosity => ref _state.Value.editorVerbosity;

    /// <summary>False silences everything, forced lines and assertions included.</summary>
    public static ref bool enabled => ref _state.Value.enabled;

    /// <summary>Whether rich-text tags are removed from finished lines.</summary>
    public static ref bool stripHtmlTags => ref _state.Value.stripHtmlTags;

    /// <summary>
    /// Matches from a "&lt;" to the next "&gt;", whoever wrote it: a message's own
    /// "List&lt;int&gt;" comes out as "List" when stripping is on.
    /// </summary>
    [GeneratedRegex("<[^>]*>", RegexOptions.Multiline)]
    private static partial Regex TagRegex { get; }

    public static void Log(
        object? aMessage,
        object? aSender = null,
        object? aContext = null,
        string? aHexColor = null
    ) => Write(new Line(aMessage, aSender, aHexColor), aContext);

    /// <summary>
    /// Force gets the line past every verbosity but does not change its kind, so the engine still
    /// receives it as Info.
    /// </summary>
    public static void LogForce(
        object? aMessage,
        object? aSender = null,
        object? aContext = null,
        string? aHexColor = null
    ) => Write(new Line(aMessage, aSender, aHexColor, Force: true), aContext);

    /// <summary>
    /// Held back at every named level except Verbosity.Verbose, since it is neither forced nor a
    /// warning or error.
    /// </summary>
    public static void Verbose(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(new Line(aMessage, aSender, IsVerbose: true), aContext);

    public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(new Line(aMessage, aSender, Kind: LogKind.Warning), aContext);

    public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(new Line(aMessage, aSender, Kind: LogKind.Error), aContext);

    /// <summary>Logs an error when <paramref name="aCondition"/> is <b>true</b>: it is the failure condition.</summary>
    public static void Assert(
        bool aCondition,
        string aMessage,
        object? aSender = null,
        object? aContext = null,
        bool aBreak = false
    )
    {
        // Only the enabled switch is asked, so a failed assertion is written even at
        // Verbosity.None.
        if (!aCondition || !enabled)
            return;
        Emit(LogKind.Error, Strip(aSender is null ? aMessage : $"<b>{aSender}</b> ► {aMessage}"), aContext);
        // The break comes after the line is written, so the message is already out when the
        // debugger stops.
        if (aBreak && Debugger.IsAttached)
            Debugger.Break();
    }

    private static void Write(in Line aLine, object? aContext)
    {
        // A line that was held back arrives as the default LogResult, whose success is false, and
        // ends here.
        if (CompileMessage(aLine) is { success: true, message: { } text })
            Emit(aLine.Kind, text, aContext);
    }

    // A log file cannot point at an object, so the context is named after the line.
    private static void Emit(LogKind aKind, string aText, object? aContext)
    {
        var level = aKind switch
        {
            LogKind.Error => LogLevel.Error,
            LogKind.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };
        EngineLog.Write(level, aContext is null ? aText : $"{aText} (at {aContext})");
    }

    /// <summary>
    /// The gate comes first, so a line that is held back costs no formatting and its message is
    /// never turned into text.
    /// </summary>
    private static LogResult CompileMessage(in Line aLine) =>
        Passes(aLine) ? new LogResult(true, Strip(Compose(aLine))) : default;

    /// <summary>
    /// An editor line is measured by its own level alone: with verbosity at None and
    /// editorVerbosity at Normal, Editor.Log passes while the plain Log does not.
    /// </summary>
    private static bool Passes(in Line aLine) =>
        enabled
        && (aLine.IsEditor ? editorVerbosity : verbosity) switch
        {
            Verbosity.None => aLine.Force,
            Verbosity.Normal => !aLine.IsVerbose,
            Verbosity.ErrorsAndWarnings => aLine.Kind != LogKind.Normal || aLine.Force,
            Verbosity.Errors => aLine.Kind == LogKind.Error || aLine.Force,
            _ => true,
        };

    /// <summary>
    /// Tags must close in the reverse of the order they open: emphasis outside, then the line
    /// colour, then the sender's colour. Without its tags, an important line from "Foo" saying "hi"
    /// reads "★ Foo ► hi".
    /// </summary>
    private static string Compose(in Line aLine)
    {
        var (opener, closer) = aLine.Emphasis switch
        {
            Emphasis.Bold => (_star + "<b>", "</b>"),
            Emphasis.Large => (_star + "<size=14><b>", "</b></size>"),
            _ => ("", ""),
        };
        string? color = ColorTag(aLine);

        // The builder is kept in State and reused, so it still holds the previous line until it is
        // cleared.
        var text = _state.Value.builder.Clear().Append(opener).Append(color);
        if (aLine.IsEditor)
            text.Append(_editorPrefix);
        if (aLine.Sender is not null)
            text.Append(SenderColorTag(aLine)).Append(aLine.Sender).Append("</color> ► ");
        text.Append(aLine.Message);
        // Only a line that opened a colour may close one; ColorTag gives null when there is none.
        if (color is not null)
            text.Append("</color>");
        return text.Append(closer).ToString();
    }

    /// <summary>
    /// The verbose case stands first, so a verbose line keeps its own colour whatever HexColor
    /// says. For other lines "ff0000" and "#ff0000" give the same tag, and null or empty text gives
    /// none.
    /// </summary>
    private static string? ColorTag(in Line aLine) =>
        aLine switch
        {
            { IsVerbose: true } => _verboseColor,
            { HexColor: null or "" } => null,
            { HexColor: ['#', ..] } => $"<color={aLine.HexColor}>",
            _ => $"<color=#{aLine.HexColor}>",
        };

    /// <summary>
    /// The order counts here too: a verbose line is settled before its emphasis is looked at.
    /// </summary>
    private static string SenderColorTag(in Line aLine) =>
        aLine switch
        {
            { IsVerbose: true } => _verboseSenderColor,
            { Emphasis: Emphasis.None } => _senderColor,
            _ => _senderColorImportant,
        };

    /// <summary>
    /// Runs on the composed line, so it also takes out the logger's own tags; the star and the
    /// arrow are plain characters and stay.
    /// </summary>
    private static string Strip(string aText) => stripHtmlTags ? TagRegex.Replace(aText, "") : aText;

    /// <summary>Lines for whoever authors content. They obey <see cref="editorVerbosity"/> alone.</summary>
    public static class Editor
    {
        /// <summary>
        /// The IsEditor flag does two things: it picks the level that the gate uses, and it puts
        /// the editor prefix before the sender.
        /// </summary>
        public static void Log(
            object? aMessage,
            object? aSender = null,
            object? aContext = null,
            string? aHexColor = null
        ) => Write(new Line(aMessage, aSender, aHexColor, IsEditor: true), aContext);

        public static void LogForce(
            object? aMessage,
            object? aSender = null,
            object? aContext = null,
            string? aHexColor = null
        ) => Write(new Line(aMessage, aSender, aHexColor, IsEditor: true, Force: true), aContext);

        public static void Verbose(
            object? aMessage,
            object? aSender = null,
            object? aContext = null,
            string? aHexColor = null
        ) => Write(new Line(aMessage, aSender, aHexColor, IsEditor: true, IsVerbose: true), aContext);

        public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(new Line(aMessage, aSender, Kind: LogKind.Warning, IsEditor: true), aContext);

        public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(new Line(aMessage, aSender, Kind: LogKind.Error, IsEditor: true), aContext);
    }

    /// <summary>Starred lines in bold; the high ones are larger too.</summary>
    public static class Important
    {
        /// <summary>
        /// Emphasis changes only the look. The line is still of the normal kind, so
        /// ErrorsAndWarnings and Errors hold it back unless it is forced.
        /// </summary>
        public static void Log(
            object? aMessage,
            object? aSender = null,
            object? aContext = null,
            string? aHexColor = null
        ) => Write(new Line(aMessage, aSender, aHexColor, Emphasis: Emphasis.Bold), aContext);

        public static void LogForce(
            object? aMessage,
            object? aSender = null,
            object? aContext = null,
            string? aHexColor = null
        ) => Write(new Line(aMessage, aSender, aHexColor, Emphasis: Emphasis.Bold, Force: true), aContext);

        public static void High(
            object? aMessage,
            object? aSender = null,
            object? aContext = null,
            string? aHexColor = null
        ) => Write(new Line(aMessage, aSender, aHexColor, Emphasis: Emphasis.Large), aContext);

        public static void HighForce(
            object? aMessage,
            object? aSender = null,
            object? aContext = null,
            string? aHexColor = null
        ) => Write(new Line(aMessage, aSender, aHexColor, Emphasis: Emphasis.Large, Force: true), aContext);
    }

    /// <summary>
    /// Carries one call through the gate and the formatting. The defaults describe a plain line, so
    /// each entry point names only what differs.
    /// </summary>
    private readonly record struct Line(
        object? Message,
        object? Sender,
        string? HexColor = null,
        LogKind Kind = LogKind.Normal,
        Emphasis Emphasis = Emphasis.None,
        bool IsEditor = false,
        bool IsVerbose = false,
        bool Force = false
    );

    /// <summary>How an important line stands out.</summary>
    private enum Emphasis
    {
        None,
        Bold,
        Large,
    }

    /// <summary>
    /// A class, so that the ref properties can point at its fields.
    /// </summary>
    private sealed class State
    {
        public readonly StringBuilder builder = new();
        public Verbosity verbosity = Verbosity.Normal;
        public Verbosity editorVerbosity = Verbosity.Normal;
        public bool enabled = true;
        public bool stripHtmlTags;
    }
}
