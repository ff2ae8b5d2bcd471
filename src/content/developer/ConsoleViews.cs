/*
 * Builds the developer interface in code and hands its pieces to the components that run it. AddTo
 * makes the console layer, with a page of commands above a log, and then the ad debugger on a
 * layer of its own. The rows are templates, given to ConsoleWindow and ConsoleLog to fill in, and
 * Face gives command and variable rows the same background and cursor frame. Depths rise from the
 * console through the ad debugger to the frame-rate overlay.
 */
using Skulker.Content.Ui;
using Skulker.Platform.Developer;

namespace Skulker.Content.Developer;

/// <summary>The looks of the console, the frame-rate overlay and the ad debugger.</summary>
internal static class ConsoleViews
{
    private const float Width = 780;
    private const float RowHeight = 88;

    private static readonly TextStyle Plain = TextStyle.Body with { Size = 30 };

    public static readonly Template<FrameRateMeter> FrameRate = Views.View(
        Band.Developer + 2,
        root => new FrameRateMeter { label = root.Pill(290, 52).At(250, 735).Label("", TextStyle.Small, 260) }
    );

    private static readonly Template<UiLabel> Heading = new(
        "Heading",
        root =>
        {
            // Heading and LogLine are plain templates, not made by Views.Item, so they set the
            // interface layer themselves.
            root.Layer = UiRoot.Layer;
            return root.Add(Styled(40, UiColors.Gold, new Vector2(Width - 24, 72), Pivots.Left));
        }
    );

    private static readonly Template<UiLabel> LogLine = new(
        "Line",
        root =>
        {
            root.Layer = UiRoot.Layer;
            var line = root.Add(Styled(22, Color.White, new Vector2(Width - 48, 400), Pivots.TopLeft));
            return line.Pivoted(Pivots.Top).Set(it => it.Wraps = true);
        }
    );

    /// <summary>
    /// Each row carries both a switch and a stepper, in overlapping places, for ConsoleVariableRow
    /// to choose from. The label runs from -360 to -20 and the left arrow starts at 176 - 156 - 36
    /// = -16. The text box, 300 scaled to 222, fits between the arrows.
    /// </summary>
    private static readonly Template<ConsoleVariableRow> VariableRow = Views.Item(
        "Variable",
        Width,
        RowHeight + 24,
        row =>
        {
            var cursor = Face(row, UiColors.Indigo);
            var stepper = row.Group("Stepper").At(176, 0);
            var (input, _) = stepper.TextBox(0, 0, 300);
            input.RequireComponent<Widget>().Scaled(0.74f);
            return new ConsoleVariableRow
            {
                cursor = cursor,
                label = row.Label("", Plain, 340).Aligned(Pivots.Left).At(-360, 0),
                toggle = row.Switch(280, 0),
                stepper = stepper.SceneObject,
                previous = Arrow(stepper, "chevron_left", -156),
                next = Arrow(stepper, "chevron_right", 156),
                input = input,
            };
        }
    );

    public static void AddTo(UiRoot uiRoot, ConsoleCommand[] commands)
    {
        var layer = uiRoot.Child("Console", new UiPanel { Depth = (int)Band.Developer }).Fill(-Views.Overhang);
        // Only the body starts hidden. The window and the log are components of the layer above
        // it, so hiding the body does not switch them off.
        var body = layer.Group("Body").Fill().Hidden();
        body.Dimmer(1);
        body.Label("Console", TextStyle.Title, 600).Aligned(Pivots.Left).At(-Width / 2 + 12, 820);

        var close = body.Sprite("close", 84).At(Width / 2 - 50, 820).Blocking();
        // The page is 960 high around 280, so it reaches from -200 to 760; the log's well, 650
        // around -540, ends at -215. Changing one height means moving the other.
        layer.Add(
            new ConsoleWindow
            {
                commands = commands,
                body = body.SceneObject,
                page = body.Group("Page", Width, 960).At(0, 280),
                closeButton = close.Add(new Clickable()),
                headingTemplate = Heading,
                buttonTemplate = Button("Command", UiColors.Indigo),
                runTemplate = Button("Run", Color.Hex(0x23a04a)),
                variableTemplate = VariableRow,
            }
        );
        layer.Add(
            new ConsoleLog
            {
                list = body.Well(Width, 650).At(0, -540).List(Width - 24, 620).Scroll,
                lineTemplate = LogLine,
                infoColor = UiColors.Lavender,
                warningColor = UiColors.Gold,
                errorColor = UiColors.Red,
            }
        );
        AddAdDebugger(
            uiRoot.Child("Ad Debugger", new UiPanel { Depth = (int)Band.Developer + 1 }).Fill(-Views.Overhang)
        );
    }

    private static void AddAdDebugger(Widget layer)
    {
        var body = layer.Group("Body").Fill().Hidden();
        body.Dimmer();
        var popup = body.Popup("Ad debugger", height: 760);
        popup.Sprite("television", 200).At(0, 170);
        var report = popup.Label("", Plain, 620).Lines(7).At(0, -130);

        var close = popup.CloseButton().Trigger;
        close.isAnimate = false;
        close.EventClick += () => body.SceneObject.SetActive(false);
        // This subscribes to the mediation that is current while the console is being built, so
        // that must exist by then. The report is read at each request, before the popup appears,
        // and so is up to date.
        AdMediation.Current.DebuggerRequested += () =>
        {
            report.Text = AdMediation.Current.Report;
            body.SceneObject.SetActive(true);
        };
    }

    /// <summary>
    /// Half the console's width, so that two buttons fit side by side.
    /// </summary>
    private static Template<ConsoleRow> Button(string name, Color color) =>
        Views.Item(
            name,
            Width / 2,
            RowHeight,
            row => new ConsoleRow { cursor = Face(row, color), label = row.Label("", Plain, Width / 2 - 48) }
        );

    /// <summary>Gives a row its background, and returns the frame that marks the cursor.</summary>
    private static SceneObject Face(Widget row, Color color)
    {
        // The background is inset by 5 and the outline by 1, which leaves the gold frame 4 outside
        // the colour.
        row.Blocking().Sprite("rounded").Fill(5).Tinted(color);
        return row.Sprite("outline").Fill(1).Tinted(UiColors.Gold).Hidden().SceneObject;
    }

    private static Clickable Arrow(Widget parent, string icon, float x) =>
        parent.Sprite(icon, 72).At(x, 0).Blocking().Add(new Clickable());

    /// <summary>
    /// Markup is off so that tags in a logged message appear as text and do not style it.
    /// </summary>
    private static UiLabel Styled(int fontSize, Color color, Vector2 size, Vector2 alignment) =>
        new()
        {
            FontSize = fontSize,
            Color = color,
            Size = size,
            Alignment = alignment,
            Markup = false,
        };
}
