/*
 * Log entries reach Keep as they are written and wait in _unlisted. Once the list is active,
 * OnLateUpdate turns them into labels, stacks the labels again and scrolls to the end. Both queues
 * run oldest first and hold at most KeptEntries, so a hidden list builds no labels and loses its
 * oldest waiting entries.
 */
using System.Text.RegularExpressions;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Developer;

/// <summary>Keeps the latest lines of the log, and lists them while its list is in sight.</summary>
public sealed partial class ConsoleLog : Component
{
    private const int KeptEntries = 100;
    private const int LongestText = 300;
    private const float Gap = 6;

    public required ScrollView list;

    /// <summary>A wrapping label that hangs from its top edge, tall enough for the longest text.</summary>
    public required Template<UiLabel> lineTemplate;

    public Color infoColor = Color.White;
    public Color warningColor = Color.White;
    public Color errorColor = Color.White;

    private readonly Queue<LogEntry> _unlisted = new(KeptEntries);
    private readonly Queue<UiLabel> _lines = new();

    [GeneratedRegex(@"</?(b|i|color)(=[^>]*)?>")]
    private static partial Regex RichTextTag { get; }

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    protected internal override void OnLateUpdate()
    {
        if (_unlisted.Count == 0 || !list.SceneObject.ActiveInHierarchy)
            return;

        while (_unlisted.TryDequeue(out var entry))
            AddLine(entry);

        // Y falls from 0: heights of 18 and 36 put three lines at 0, -24 and -66. Dropping the
        // oldest line shifts the rest, so all are placed again.
        var y = 0f;
        foreach (var line in _lines)
        {
            line.Transform.LocalPosition = line.Transform.LocalPosition with { Y = y };
            y -= line.Height + Gap;
        }
        list.ScrollToEnd();
    }

    private void Keep(LogEntry entry)
    {
        if (_unlisted.Count == KeptEntries)
            _unlisted.Dequeue();
        _unlisted.Enqueue(entry);
    }

    private void AddLine(LogEntry entry)
    {
        if (_lines.Count == KeptEntries)
            _lines.Dequeue().SceneObject.DestroyNow();

        var text = RichTextTag.Replace(entry.Message, "").ReplaceLineEndings(" ");
        var line = lineTemplate.Create(list.content);
        // The dots come on top of the limit: 301 characters become 303.
        line.Text = text.Length > LongestText ? text[..LongestText] + "..." : text;
        // Truncating and adding one keeps the label taller than its print: 17 and 17.2 both give
        // 18.
        line.Height = (int)line.PrintedSize.Y + 1;
        line.Color = entry.Level switch
        {
            LogLevel.Error => errorColor,
            LogLevel.Warning => warningColor,
            _ => infoColor,
        };
        _lines.Enqueue(line);
    }
}
