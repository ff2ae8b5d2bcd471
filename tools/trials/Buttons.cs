namespace Skulker.Trials;

/// <summary>The colours that the game's chunky buttons come in; a grey one cannot be pressed.</summary>
internal enum Tone
{
    Green,
    Blue,
    Yellow,
    Red,
    Purple,
}

/// <summary>Something a thumb may press, by its middle and its size in pixels; words have no tone.</summary>
internal readonly record struct Button(int X, int Y, int Width, int Height, Tone? Tone)
{
    public bool Holds(int x, int y) => Math.Abs(x - X) * 2 <= Width && Math.Abs(y - Y) * 2 <= Height;
}

// What can be pressed, found as a player finds it: a chunky button is a face of one of the buttons' gradients inside an
// ink edge, the way out of an offer is a line of pale lavender words, a tab is a white caption along the foot of the
// window, and an element waits on a glowing pedestal. Sizes are measured in the screens' own units, of which the
// window is at least 828 wide and 1792 high, so that the same buttons are found at any window size.
internal sealed partial class Picture
{
    /// <summary>Cells of so many pixels are looked at, which is fine enough for the smallest button.</summary>
    private const int Cell = 2;

    private const float LeastButtonSide = 40;
    private const float LeastTagSide = 12;
    private const float MostButtonHeight = 720;

    /// <summary>A face is at least so full of its gradient around its caption and icon; a perk card's picture and
    /// words leave a fifth of it.</summary>
    private const float LeastFill = 0.2f;

    /// <summary>How far beyond a face its ink edge may lie.</summary>
    private const float EdgeReach = 10;

    private const float LeastWordsHeight = 14;
    private const float MostWordsHeight = 70;
    private const float WordsCell = 12;
    private const int LeastWordsPixels = 20;

    /// <summary>The captions of the tabs sit in this much of the foot of the window.</summary>
    private const float TabBand = 120;
    private const float MostCaptionHeight = 34;
    private const float TabRow = 16;
    private const int Tabs = 4;

    private const float LeastPedestalWidth = 40;
    private const float PedestalRow = 24;
    private const float LeastPickPedestalWidth = 80;

    private float Unit => UnitOf(width, height);

    /// <summary>A screen unit in pixels, in a window of this size.</summary>
    public static float UnitOf(int width, int height) => Math.Min(width / 828f, height / 1792f);

    /// <summary>The chunky buttons in front, whose colours a screen over them has not dimmed.</summary>
    public IReadOnlyList<Button> Buttons() =>
        _buttons ??= Faces()
            .Where(face => face.Height >= LeastButtonSide * Unit && face.Width >= LeastButtonSide * Unit)
            .ToList();

    private List<Button>? _buttons;
    private List<Button>? _refusals;

    /// <summary>Flat strips of a button's colours with an ink edge, such as the level under a hero's portrait.</summary>
    public IReadOnlyList<Button> Tags() =>
        Faces()
            .Where(face =>
                face.Height >= LeastTagSide * Unit
                && face.Height < LeastButtonSide * Unit
                && face.Width >= 2 * face.Height
            )
            .ToList();

    /// <summary>Lines of the pale words that turn an offer down, such as "No thanks" and "Maybe later".</summary>
    public IReadOnlyList<Button> Refusals() =>
        _refusals ??= Blobs(IsRefusal, Math.Max(Cell, (int)(WordsCell * Unit)), 0, height)
            .Where(blob =>
                blob.Count >= LeastWordsPixels
                && blob.Height >= LeastWordsHeight * Unit
                && blob.Height <= MostWordsHeight * Unit
                && blob.Width >= 2 * blob.Height
                && !Buttons().Any(button => button.Holds(blob.MiddleX, blob.MiddleY))
            )
            .Select(blob => blob.Button(null))
            .ToList();

    /// <summary>The tabs from left to right, by their captions along the foot, or none while the bar is not there.</summary>
    public IReadOnlyList<(int X, int Y)> TabBar()
    {
        var captions = Blobs(IsCaption, Math.Max(Cell, (int)(WordsCell * Unit)), height - (int)(TabBand * Unit), height)
            .Where(blob => blob.Height <= MostCaptionHeight * Unit && blob.Width >= blob.Height)
            .ToList();
        if (captions.Count == 0)
            return [];
        var lowest = captions.Max(blob => blob.MiddleY);
        var row = captions.Where(blob => lowest - blob.MiddleY <= TabRow * Unit).OrderBy(blob => blob.MiddleX).ToList();
        return row.Count == Tabs ? row.Select(blob => (blob.MiddleX, blob.MiddleY)).ToList() : [];
    }

    /// <summary>The glowing pedestals of the generator's elements, from left to right.</summary>
    public IReadOnlyList<(int X, int Y)> Pedestals()
    {
        var glows = Blobs(IsPedestalGlow, Cell, 0, height)
            .Where(blob => blob.Width >= LeastPedestalWidth * Unit && blob.Width > blob.Height)
            .ToList();
        // Glass tubes and lamps glow too, but alone; the pedestals stand in a row.
        var row = glows
            .Select(glow => glows.Where(other => Math.Abs(other.MiddleY - glow.MiddleY) <= PedestalRow * Unit).ToList())
            .MaxBy(row => row.Count);
        return row is { Count: >= 3 }
            ? row.OrderBy(blob => blob.MiddleX).Select(b => (b.MiddleX, b.MiddleY)).ToList()
            : [];
    }

    /// <summary>
    /// Where the first pick stands: on the cyan pedestal, which the element mostly hides, across the middle of the
    /// window from the pink one that waits for the second; null while the pink one is hidden too.
    /// </summary>
    public (int X, int Y)? FirstPick()
    {
        var pink = Blobs(IsPickPedestalGlow, Cell, 0, height)
            .Where(blob => blob.Width >= LeastPickPedestalWidth * Unit && 2 * blob.Width >= 3 * blob.Height)
            .MaxBy(blob => blob.Width);
        // A picked element stands on its pedestal about half as tall as the pedestal is wide.
        return pink is null ? null : (width - pink.MiddleX, pink.Top - pink.Width / 2);
    }

    private IEnumerable<Button> Faces()
    {
        foreach (var tone in Enum.GetValues<Tone>())
        foreach (var blob in Blobs(pixel => ToneOf(pixel) == tone, Cell, 0, height, fourWay: true))
        {
            var (fill, button) = (blob.Count / (float)(blob.Width * blob.Height / (Cell * Cell)), blob.Button(tone));
            if (fill >= LeastFill && blob.Height <= MostButtonHeight * Unit && blob.Width < width && IsInkEdged(blob))
                yield return button;
        }
    }

    /// <summary>Whether ink lies just beyond the face on at least two of its left, right and top sides.</summary>
    private bool IsInkEdged(Blob blob)
    {
        var reach = Math.Max(3, (int)(EdgeReach * Unit));
        var (middleX, middleY) = (blob.MiddleX, blob.MiddleY);
        var sides = 0;
        if (Enumerable.Range(1, reach).Any(step => IsEdgeAt(blob.Left - step, middleY)))
            sides++;
        if (Enumerable.Range(1, reach).Any(step => IsEdgeAt(blob.Right + step, middleY)))
            sides++;
        if (Enumerable.Range(1, reach).Any(step => IsEdgeAt(middleX, blob.Top - step)))
            sides++;
        return sides >= 2;
    }

    private bool IsEdgeAt(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && IsEdge(PixelAt(x, y));

    private sealed record Blob(int Left, int Top, int Right, int Bottom, int Count)
    {
        public int Width => Right - Left + 1;
        public int Height => Bottom - Top + 1;
        public int MiddleX => (Left + Right) / 2;
        public int MiddleY => (Top + Bottom) / 2;

        public Button Button(Tone? tone) => new(MiddleX, MiddleY, Width, Height, tone);
    }

    /// <summary>
    /// The connected patches of cells that hold a pixel of a kind, between two rows: a cell is looked at by its corner
    /// pixel when it is as small as a button's needs, and by every pixel when it gathers the letters of words.
    /// </summary>
    private List<Blob> Blobs(
        Func<(byte R, byte G, byte B), bool> kind,
        int cell,
        int top,
        int bottom,
        bool fourWay = false
    )
    {
        top = Math.Max(0, top);
        var (columns, rows) = (width / cell, (bottom - top) / cell);
        var marked = new bool[columns * rows];
        var counts = new int[columns * rows];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (x0, y0, count) = (column * cell, top + row * cell, 0);
            var step = cell <= Cell ? cell : 1;
            for (var y = y0; y < y0 + cell; y += step)
            for (var x = x0; x < x0 + cell; x += step)
                if (kind(PixelAt(x, y)))
                    count++;
            (marked[row * columns + column], counts[row * columns + column]) = (count > 0, count);
        }

        var blobs = new List<Blob>();
        var seen = new bool[marked.Length];
        var queue = new Queue<int>();
        for (var start = 0; start < marked.Length; start++)
        {
            if (!marked[start] || seen[start])
                continue;
            var (left, right, upper, lower, total) = (int.MaxValue, 0, int.MaxValue, 0, 0);
            seen[start] = true;
            queue.Enqueue(start);
            while (queue.TryDequeue(out var at))
            {
                var (row, column) = (at / columns, at % columns);
                (left, right) = (Math.Min(left, column), Math.Max(right, column));
                (upper, lower) = (Math.Min(upper, row), Math.Max(lower, row));
                total += counts[at];
                for (var dy = -1; dy <= 1; dy++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (fourWay && dx != 0 && dy != 0)
                        continue;
                    var (r, c) = (row + dy, column + dx);
                    if (
                        r < 0
                        || c < 0
                        || r >= rows
                        || c >= columns
                        || seen[r * columns + c]
                        || !marked[r * columns + c]
                    )
                        continue;
                    seen[r * columns + c] = true;
                    queue.Enqueue(r * columns + c);
                }
            }
            blobs.Add(
                new Blob(left * cell, top + upper * cell, right * cell + cell - 1, top + lower * cell + cell - 1, total)
            );
        }
        return blobs;
    }

    private (byte R, byte G, byte B) PixelAt(int x, int y)
    {
        var at = (y * width + x) * 3;
        return (_rgb[at], _rgb[at + 1], _rgb[at + 2]);
    }

    // Each tone is a gradient from a light top to a deeper foot; these take its whole span and little else.
    private static Tone? ToneOf((byte R, byte G, byte B) pixel) =>
        pixel switch
        {
            var (r, g, b) when g >= 170 && g - r >= 50 && g - b >= 60 && b < 135 => Tone.Green,
            var (r, g, b) when b >= 220 && b - r >= 90 && g >= 120 && g < b && r < 150 => Tone.Blue,
            var (r, g, b) when r >= 235 && g >= 160 && g < 235 && b < 120 => Tone.Yellow,
            var (r, g, b) when r >= 225 && g is >= 40 and < 140 && b is >= 70 and < 170 => Tone.Red,
            var (r, g, b) when b >= 235 && r is >= 125 and < 210 && g < 170 && r - g >= 30 => Tone.Purple,
            _ => null,
        };

    // The ink of the edges, and its blend with the face where it is smoothed.
    private static bool IsEdge((byte R, byte G, byte B) pixel) => pixel.R < 80 && pixel.G < 70 && pixel.B < 110;

    // Lavender, and bluer than the pearl at the foot of white captions.
    private static bool IsRefusal((byte R, byte G, byte B) pixel) =>
        Math.Abs(pixel.R - 0xcf) < 16 && Math.Abs(pixel.G - 0xc6) < 16 && pixel.B > 236;

    private static bool IsCaption((byte R, byte G, byte B) pixel) =>
        pixel.R >= 225
        && pixel.G >= 225
        && pixel.B >= 225
        && Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) - Math.Min(pixel.R, Math.Min(pixel.G, pixel.B)) < 30;

    private static bool IsPedestalGlow((byte R, byte G, byte B) pixel) =>
        pixel.B >= 245 && pixel.G >= 225 && pixel.R is >= 170 and <= 245;

    private static bool IsPickPedestalGlow((byte R, byte G, byte B) pixel) =>
        pixel.R >= 245 && pixel.G is >= 140 and <= 200 && pixel.B is >= 205 and <= 245;
}
