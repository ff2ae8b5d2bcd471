/*
 * Builds each page of the console from templates, as a flat list of rows with a cursor index into
 * it. ListCommands and Open both begin with StartPage, which drops the old rows, then create and
 * place the new ones from the top down, and end with MoveCursor, so that the index fits the new
 * list. OnUpdate reads the keys while the body is shown, and they act on the row under the cursor
 * or change the page. OpenCommand tells which page is up, and so whether Escape closes the console
 * or returns to the list.
 */
using Skulker.Platform.Input;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Developer;

/// <summary>
/// The developer console: the commands by group, or the variables of the one that is open, above the log. Up and Down
/// move the cursor, Left and Right change a value, Enter presses and Escape goes back.
/// </summary>
public sealed class ConsoleWindow : Component
{
    private const int Columns = 2;

    private static readonly LaunchLocal<ConsoleWindow?> Instance = new();

    public required ConsoleCommand[] commands;

    /// <summary>All that is seen of the console.</summary>
    public required SceneObject body;

    /// <summary>Where the rows are laid out, from the top down.</summary>
    public required Widget page;

    public required Clickable closeButton;
    public required Template<UiLabel> headingTemplate;
    public required Template<ConsoleRow> buttonTemplate;
    public required Template<ConsoleRow> runTemplate;
    public required Template<ConsoleVariableRow> variableTemplate;

    private readonly List<ConsoleRow> _rows = [];
    private int _cursor;
    /// <summary>
    /// Height already taken, measured down from the page's top. Place adds to it and StartPage
    /// resets it.
    /// </summary>
    private float _pageUsed;

    public static ConsoleWindow? Current => Instance.Value.OrNull();

    public bool IsShown => body.ActiveSelf;

    /// <summary>The command whose variables are shown; with none, the list is.</summary>
    public ConsoleCommand? OpenCommand { get; private set; }

    public IReadOnlyList<ConsoleRow> Rows => _rows;

    public void Show(bool visible = true)
    {
        // Without this, showing a visible console again would rebuild the list and leave the open
        // command's page.
        if (visible == IsShown)
            return;

        body.SetActive(visible);
        if (visible)
            ListCommands();
    }

    public void Hide() => Show(false);

    public void Toggle() => Show(!IsShown);

    protected override void OnCreate()
    {
        Instance.Value = this;
        closeButton.Clicked += Hide;
    }

    protected internal override void OnUpdate()
    {
        // The cursor can only be used with rows present: ReadKeys indexes the list, and MoveCursor
        // divides by its count.
        if (IsShown && _rows.Count > 0)
            ReadKeys();
    }

    private void ReadKeys()
    {
        // One branch a frame at most, since a press or Escape may replace the rows that the next
        // branch would index.
        if (Keyboard.WentDown(Key.Down) || Keyboard.WentDown(Key.Tab))
            MoveCursor(_cursor + 1);
        else if (Keyboard.WentDown(Key.Up))
            MoveCursor(_cursor - 1);
        else if (Keyboard.WentDown(Key.Left) || Keyboard.WentDown(Key.Right))
            Sideways(Keyboard.WentDown(Key.Left) ? -1 : 1);
        else if (Keyboard.WentDown(Key.Enter))
            _rows[_cursor].Press();
        else if (Keyboard.WentDown(Key.Escape))
            GoBack();
    }

    private void Sideways(int direction)
    {
        // Buttons join the list from left to right, line by line, so one step sideways reaches the
        // neighbouring column.
        if (_rows[_cursor] is ConsoleVariableRow row)
            row.Step(direction);
        else
            MoveCursor(_cursor + direction);
    }

    private void GoBack()
    {
        if (OpenCommand == null)
            Hide();
        else
            ListCommands();
    }

    private void ListCommands()
    {
        // Taken before StartPage clears it, so that the cursor returns to the command just left.
        // Hiding keeps OpenCommand, so this also works when the console is shown again.
        var previous = OpenCommand;
        StartPage(null);
        foreach (var group in commands.GroupBy(command => command.Group).OrderBy(group => group.Key))
        {
            AddHeading(group.Key);
            foreach (var line in group.OrderBy(command => command.Title).Chunk(Columns))
                AddLine([.. line.Select(command => Button(buttonTemplate, command.Title, () => Open(command)))]);
        }
        // FindIndex gives -1 when no row has that title, and Max turns that into the first row.
        MoveCursor(Math.Max(_rows.FindIndex(row => row.label.Text == previous?.Title), 0));
    }

    private void Open(ConsoleCommand command)
    {
        StartPage(command);
        // Has to come before the rows are bound, because Bind shows each variable's value at once.
        Log.Guard(command.FillDefaults);
        AddHeading(command.Name);
        foreach (var variable in command.Variables)
        {
            var row = variableTemplate.Create(page.Transform);
            row.Bind(variable);
            _rows.Add(row);
            Place(row.RequireComponent<Widget>());
        }
        // Run joins the rows before Back, so a command without variables opens with the cursor on
        // Run.
        AddLine([Button(runTemplate, "Run", () => Run(command)), Button(buttonTemplate, "Back", ListCommands)]);
        MoveCursor(0);
    }

    private static void Run(ConsoleCommand command)
    {
        Log.Info($"> {command.Name}");
        Log.Guard(command.Execute);
    }

    private void StartPage(ConsoleCommand? command)
    {
        (OpenCommand, _pageUsed) = (command, 0);
        _rows.Clear();
        // Loops over a copy, because destroying children can change the collection being walked.
        foreach (var child in page.Transform.Children.ToArray())
        {
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// Adds the row to the cursor's list but does not place it; AddLine does that.
    /// </summary>
    private ConsoleRow Button(Template<ConsoleRow> template, string caption, Action action)
    {
        var row = template.Create(page.Transform);
        row.label.Text = caption;
        row.Pressed += action;
        _rows.Add(row);
        return row;
    }

    private void AddHeading(string text)
    {
        var heading = headingTemplate.Create(page.Transform);
        heading.Text = text;
        Place(heading);
    }

    private void AddLine(ConsoleRow[] buttons)
    {
        var top = _pageUsed;
        // Place moves _pageUsed down each time, so it is put back to the line's top for each
        // button. After the loop, the last button's height is what the line has used.
        foreach (var (column, button) in buttons.Index())
        {
            _pageUsed = top;
            // With two columns the centres lie at -0.25 and 0.25 of the page's width. A lone
            // button takes the left one.
            Place(button.RequireComponent<Widget>(), x: page.Width * ((column + 0.5f) / Columns - 0.5f));
        }
    }

    private void Place(Widget widget, float x = 0)
    {
        var y = page.LocalRect.Max.Y - _pageUsed - widget.Height / 2f;
        widget.Transform.LocalPosition = new Vector3(x, y, 0);
        _pageUsed += widget.Height;
    }

    private void MoveCursor(int index)
    {
        // Wraps at both ends: with 5 rows, 5 becomes 0 and -1 becomes 4.
        _cursor = (index + _rows.Count) % _rows.Count;
        foreach (var row in _rows)
            row.cursor.SetActive(row == _rows[_cursor]);
    }
}
