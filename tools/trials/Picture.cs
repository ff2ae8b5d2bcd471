namespace Skulker.Trials;

/// <summary>
/// What a player sees in the window, read from its pixels as the game's look teaches him: the hero is the most saturated
/// thing, drawn with an ink edge, and the one with the green bar over his head when it shows; yellow is a guard's
/// sight, and green glow is the way on.
/// </summary>
internal sealed partial class Picture(byte[] rgb, int width, int height)
{
    private readonly byte[] _rgb = rgb;

    public int Width => width;
    public int Height => height;

    // The header above and the stick below are no part of the floor: shares of the window's height.
    private int Top => (int)(height * 0.123f);
    private int Bottom => (int)(height * 0.78f);

    /// <summary>Every so many pixels are looked at, which is fine enough for things a thumb steers toward.</summary>
    private const int Step = 3;

    /// <summary>A bar is at least this wide, which no leaf or lamp of that green is in a row.</summary>
    private const int BarRun = 9;

    /// <summary>So many pixels of glow or sight make a thing worth steering toward, and not a stray spark.</summary>
    private const int LeastSpots = 12;

    /// <summary>A pixel changed when its colour moved so far, and a picture when so many of its pixels did: a guard
    /// walking about or a lamp flashing changes less.</summary>
    private const int ChangedColour = 60;
    private const float ChangedShare = 0.04f;

    /// <summary>How far from the hero's bar his feet are, as a share of the window's height.</summary>
    private int BarOverFeet => (int)(height * 0.045f);

    /// <summary>The cameras of play follow the hero through a room, which keeps him in this band of the picture.</summary>
    private int HeroTop => (int)(height * 0.5f);
    private int HeroBottom => (int)(height * 0.725f);

    /// <summary>The header of play, whose right half holds the coin counter, is this share of the window's height.</summary>
    private const float HeaderShare = 0.08f;

    /// <summary>So many pixels of coin gold, looked at one in four, make the coin at the head of the counter.</summary>
    private const int LeastCoin = 12;

    /// <summary>So many pixels of ink in a patch show a character's edge.</summary>
    private const int LeastOutline = 3;

    /// <summary>The width of the patch in which the hero's colours are counted, as even a share of the height.</summary>
    private int HeroWidth => (int)(height * 0.02f) * 2;

    /// <summary>Where the hero stands: under his green bar when it shows, or else where the most saturated colours
    /// with an ink edge are in the band the camera keeps him in; null when neither shows.</summary>
    public (int X, int Y)? Hero() =>
        BarAt(IsHeroBar) is { } bar ? (bar.X, Math.Min(bar.Y + BarOverFeet, Bottom)) : MostVivid();

    private (int X, int Y)? MostVivid()
    {
        var (vivid, ink, heights) = (new int[width], new int[width], new long[width]);
        for (var y = HeroTop; y < HeroBottom; y += 2)
        for (var x = 0; x < width; x += 2)
        {
            if (Is(IsVivid, x, y))
                (vivid[x], heights[x]) = (vivid[x] + 1, heights[x] + y);
            if (Is(IsInk, x, y))
                ink[x]++;
        }
        var (best, bestCount, bestHeights) = (-1, 0, 0L);
        for (var left = 0; left + HeroWidth <= width; left += 2)
        {
            var (count, outline, sum) = (0, 0, 0L);
            for (var x = left; x < left + HeroWidth; x++)
                (count, outline, sum) = (count + vivid[x], outline + ink[x], sum + heights[x]);
            if (outline >= LeastOutline && count > bestCount)
                (best, bestCount, bestHeights) = (left + HeroWidth / 2, count, sum);
        }
        return bestCount < LeastSpots ? null : (best, (int)(bestHeights / bestCount));
    }

    /// <summary>
    /// Whether play shows, with the coin counter of the header: a screen over play, such as a perk offer or an ad,
    /// dims it or covers it.
    /// </summary>
    public bool ShowsPlay()
    {
        var gold = 0;
        for (var y = 0; y < height * HeaderShare; y += 2)
        for (var x = width / 2; x < width; x += 2)
            if (Is(IsCoinGold, x, y))
                gold++;
        return gold >= LeastCoin;
    }

    /// <summary>Whether the floor and what stands on it look otherwise than in an earlier picture, as they do when the
    /// hero has moved, for the camera follows him.</summary>
    public bool Differs(Picture earlier)
    {
        var (changed, looked) = (0, 0);
        for (var y = Top; y < Bottom; y += 2 * Step)
        for (var x = 0; x < width; x += 2 * Step, looked++)
        {
            var at = (y * width + x) * 3;
            var difference =
                Math.Abs(_rgb[at] - earlier._rgb[at])
                + Math.Abs(_rgb[at + 1] - earlier._rgb[at + 1])
                + Math.Abs(_rgb[at + 2] - earlier._rgb[at + 2]);
            if (difference > ChangedColour)
                changed++;
        }
        return changed > looked * ChangedShare;
    }

    /// <summary>The middle of the green glow of the way on, or null while none shows.</summary>
    public (int X, int Y)? WayOn() => Middle(IsWayOn);

    /// <summary>The middle of the guards' sight, whose cones start at the guards.</summary>
    public (int X, int Y)? Sight() => Middle(IsSight);

    private (int X, int Y)? Middle(Func<byte, byte, byte, bool> kind)
    {
        var (sumX, sumY, count) = (0L, 0L, 0);
        for (var y = Top; y < Bottom; y += Step)
        for (var x = 0; x < width; x += Step)
            if (Is(kind, x, y))
                (sumX, sumY, count) = (sumX + x, sumY + y, count + 1);
        return count < LeastSpots ? null : ((int)(sumX / count), (int)(sumY / count));
    }

    /// <summary>The middle of the first bar of that colour: a run in a row with the ink of its edge just above.</summary>
    private (int X, int Y)? BarAt(Func<byte, byte, byte, bool> kind)
    {
        for (var y = Top; y < Bottom; y += 2)
        {
            var run = 0;
            for (var x = 0; x < width; x++)
            {
                if (Is(kind, x, y))
                    run++;
                else if (run >= BarRun && HasInkAbove(x - run / 2, y))
                    return (x - run / 2, y);
                else
                    run = 0;
            }
        }
        return null;
    }

    private bool HasInkAbove(int x, int y)
    {
        for (var up = 1; up <= 5 && y - up >= 0; up++)
        {
            var at = ((y - up) * width + x) * 3;
            if (_rgb[at] < 50 && _rgb[at + 1] < 50 && _rgb[at + 2] < 80)
                return true;
        }
        return false;
    }

    private bool Is(Func<byte, byte, byte, bool> kind, int x, int y)
    {
        var at = (y * width + x) * 3;
        return kind(_rgb[at], _rgb[at + 1], _rgb[at + 2]);
    }

    // The coin is bright gold; the white of the figures beside it has as much blue as the rest.
    private static bool IsCoinGold(byte r, byte g, byte b) => r > 230 && g is > 170 and < 230 && b < 110;

    // The bars are flat colours of the screens, a little shaded from top to bottom.
    private static bool IsHeroBar(byte r, byte g, byte b) => g > 160 && g - r > 100 && g - b > 90 && r > 50;

    // Lit, the way on glows from green toward mint; bar green is less blue and leaves are darker.
    private static bool IsWayOn(byte r, byte g, byte b) => g > 225 && g - r > 90 && b > 135 && g - b > 20;

    // The hero is the most saturated thing on the screen; the yellows of sight and gold are not his.
    private static bool IsVivid(byte r, byte g, byte b) =>
        Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 130 && !(r > 170 && g > 140 && b < 120);

    // Characters and pickups alone are drawn with an ink edge, which a sofa or a rug of the same colours has not.
    private static bool IsInk(byte r, byte g, byte b) =>
        Math.Abs(r - 0x1b) < 14 && Math.Abs(g - 0x16) < 14 && Math.Abs(b - 0x33) < 16;

    // Sight is a yellow veil over the floor, so paler than the yellow itself: as much red as green, and less blue.
    private static bool IsSight(byte r, byte g, byte b) =>
        r > 150 && g > 150 && Math.Abs(r - g) < 40 && Math.Min(r, g) - b > 45;
}
