namespace Skulker.Trials;

/// <summary>
/// What a person presses on a screen, by what it shows: mostly its main action, the biggest and greenest button, and
/// now and then the way out of an offer, its pale words or the red cross on its corner.
/// </summary>
internal static class Answers
{
    /// <summary>One answer in so many turns the screen down, where it can be.</summary>
    private const int RefusalShare = 4;

    /// <summary>The green of the main action draws the eye so many times as much as another button of its size.</summary>
    private const int GreenPull = 3;

    /// <summary>In a battle, whose own buttons line its edges, only a screen over its middle is answered.</summary>
    private const float Amid = 0.2f;

    /// <summary>A header of counters and a home button take this share of the window's top.</summary>
    private const float Header = 0.1f;

    /// <summary>Where the first two hero cards are below their category's ribbon, in the ribbon's width and height.</summary>
    private const float FirstCard = 0.72f;
    private const float CardSpacing = 0.48f;
    private const float CardDrop = 2.5f;

    /// <summary>The button or words to press, or null when the screen shows none.</summary>
    public static Button? Choose(Picture picture, Random dice, bool amidOnly = false)
    {
        bool IsAmid(Button button) =>
            !amidOnly
            || Math.Abs(button.X - picture.Width / 2) < picture.Width * (0.5f - Amid)
                && button.Y > picture.Height * Amid
                && button.Y < picture.Height * (1 - Amid / 2);
        var buttons = picture.Buttons().Where(IsAmid).ToList();
        var refusals = picture.Refusals().Where(IsAmid).Concat(buttons.Where(IsCross)).ToList();
        if (refusals.Count > 0 && (buttons.Count == 0 || dice.Next(RefusalShare) == 0))
            return refusals[dice.Next(refusals.Count)];
        return Weighed(buttons, dice, button => button.Tone == Tone.Green ? GreenPull : 1);
    }

    /// <summary>The main action: the biggest green button, such as "Ready", "Upgrade" or "Play for free".</summary>
    public static Button? MainAction(Picture picture) =>
        Largest(picture.Buttons().Where(button => button.Tone == Tone.Green)) ?? Largest(picture.Buttons());

    /// <summary>One of the prices of the base's buildings, which are the green and yellow buttons below the header.</summary>
    public static Button? Price(Picture picture, Random dice) =>
        Weighed(
            picture
                .Buttons()
                .Where(button => button.Tone is Tone.Green or Tone.Yellow && button.Y > picture.Height * Header)
                .ToList(),
            dice,
            _ => 1
        );

    /// <summary>The blue button of a page's top left that leads home.</summary>
    public static Button? Home(Picture picture) =>
        picture
            .Buttons()
            .Where(button =>
                button.Tone == Tone.Blue && button.Y < picture.Height * Header && button.X < picture.Width / 2
            )
            .Select(button => (Button?)button)
            .MinBy(button => button!.Value.X);

    /// <summary>
    /// One of the first two hero cards, which every player has, below the ribbon of the first category of the roster
    /// or of the siege's choice of hero.
    /// </summary>
    public static (int X, int Y)? HeroCard(Picture picture, Random dice)
    {
        var ribbons = picture
            .Buttons()
            .Where(button => button.Tone == Tone.Purple && button.Width >= 4 * button.Height)
            .ToList();
        if (ribbons.Count == 0)
            return null;
        var first = ribbons.MinBy(button => button.Y);
        var x = first.X - FirstCard * first.Width + dice.Next(2) * CardSpacing * first.Width;
        return ((int)x, (int)(first.Y + CardDrop * first.Height));
    }

    /// <summary>
    /// The taps of a merge: first on the element picked before, which puts it back, as a pick whose partners are not
    /// on show asks; then on the tray's elements in an order of the moment, so that in time every pair is tried.
    /// </summary>
    public static IReadOnlyList<(int X, int Y)> Merge(Picture picture, Random dice)
    {
        var tray = picture.Pedestals().ToArray();
        dice.Shuffle(tray);
        return picture.FirstPick() is { } pick ? [pick, .. tray] : tray;
    }

    private static bool IsCross(Button button) =>
        button.Tone == Tone.Red && button.Width < button.Height * 1.4f && button.Height < button.Width * 1.4f;

    private static int Area(Button button) => button.Width * button.Height;

    private static Button? Largest(IEnumerable<Button> buttons) =>
        buttons.Select(button => (Button?)button).MaxBy(button => Area(button!.Value));

    private static Button? Weighed(List<Button> buttons, Random dice, Func<Button, int> pull)
    {
        var total = buttons.Sum(button => (long)Area(button) * pull(button));
        if (total == 0)
            return null;
        var roll = dice.NextInt64(total);
        foreach (var button in buttons)
            if ((roll -= (long)Area(button) * pull(button)) < 0)
                return button;
        return buttons[^1];
    }
}
