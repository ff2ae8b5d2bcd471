/*
 * Plays one launch at random through the headless host. The constructor turns a weighted table of
 * antics into a flat array, and Act runs one entry of it. The draws made here come from the Random
 * passed in, so the same seed repeats the same choices. Some antics leave their mark: a frame time
 * or an ad failure lasts until another antic changes it or CalmDown clears it, so call that before
 * expecting orderly play.
 */
namespace Skulker.Autoplay;

/// <summary>Mistreats one launch: does anything that a player, his window or his ad network could do, at random.</summary>
internal sealed class Monkey
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.None, Key.BackQuote])];
    private static readonly (int Width, int Height)[] Windows =
    [
        (414, 896),
        (540, 960),
        (900, 1200),
        (207, 448),
        (1242, 2688),
    ];
    /// <summary>
    /// The 60 stands three times among eight entries, so it is drawn three times in eight.
    /// </summary>
    private static readonly float[] FrameRates = [5, 12, 30, 60, 60, 60, 144, 240];

    private readonly HeadlessHost _host;
    private readonly Random _dice;
    private readonly Action[] _antics;

    public Monkey(HeadlessHost host, Random dice)
    {
        (_host, _dice) = (host, dice);
        (int Weight, Action Antic)[] repertoire =
        [
            (30, TapSomeButton),
            (8, () => host.Tap(SomePoint())),
            (8, DoubleTap),
            (4, TapTwoButtonsAtOnce),
            (6, TapSomeElement),
            (8, () => host.Drag(SomePoint(), SomePoint(), Seconds(1.5f))),
            (14, () => host.Run(Seconds(1.5f))),
            (10, PlayProperly),
            (2, () => host.Press(Pick(Keys))),
            (1, () => host.Type(Pick(["Zoë", "Ёж [-]", "   ", "{0}", "a very long name indeed"]))),
            (2, LookAway),
            (1, Resize),
            (2, UpsetTheAds),
            (3, () => host.FrameTime = 1 / Pick(FrameRates)),
            (1, HurtTheHero),
        ];
        // Each antic is repeated as often as its weight. The weights add up to 100, so each is a
        // chance in percent: 30 for TapSomeButton, 1 for Resize. Adding an entry lowers the share
        // of the others.
        _antics = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    public void Act() => Pick(_antics)();

    /// <summary>Lets the ads and the frame rate be as they should again.</summary>
    public void CalmDown()
    {
        // The window's size is left as the last Resize made it.
        _host.FrameTime = 1f / 60;
        foreach (var ad in Ads())
            ad.FailLoads = ad.FailDisplays = false;
    }

    private static FullScreenAd[] Ads() => [AdMediation.Current.Interstitial, AdMediation.Current.Rewarded];

    /// <summary>
    /// The list must not be empty, or the indexing throws; callers with lists that may be empty
    /// check first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private float Seconds(float most) => _dice.NextSingle() * most;

    private Vector2 SomePoint() =>
        UiRoot.Visible.Min + UiRoot.Visible.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle());

    // Buttons that are still fading in or out count too: those are the taps that nobody has thought of.
    private Vector2 SomeButton() =>
        SceneObject.FindComponents<UIButtonTrigger>().Where(_host.CanTap).ToArray() is [_, ..] buttons
            ? Pick(buttons).Widget.ScreenRect.Center
            : SomePoint();

    private void TapSomeButton() => _host.Tap(SomeButton());

    private void DoubleTap()
    {
        // The point is kept, not the button: up to 11 frames later, the second tap hits whatever
        // is there by then.
        var point = SomeButton();
        _host.Tap(point);
        _host.Step(_dice.Next(12));
        _host.Tap(point);
    }

    private void TapTwoButtonsAtOnce()
    {
        // Both points are found before any input is queued, and the only step comes after the
        // loop, so the two taps arrive together. The same button may be drawn twice.
        foreach (var point in (Vector2[])[UiRoot.ToScreen(SomeButton()), UiRoot.ToScreen(SomeButton())])
        {
            InputQueue.PointerDown(point);
            InputQueue.PointerUp(point);
        }
        _host.Step();
    }

    private void TapSomeElement()
    {
        // One to three taps. The elements are looked up again for each, since the tap before may
        // have removed some; without a generator nothing happens.
        for (var taps = _dice.Next(1, 4); taps > 0; taps--)
            if (Engine.GetService<Generator>()?.elements.FindAll(view => view.Exists()) is [_, ..] elements)
                _host.TapInScene(Pick(elements));
    }

    // Chance alone would never finish a level.
    private void PlayProperly()
    {
        var habits = new Habits
        {
            Tactics = Tactics.Charge,
            TakesAdOffers = _dice.Next(2) == 0,
            Revives = _dice.Next(2) == 0,
        };
        // Unscaled time, so that a paused or slowed game cannot stretch the turn.
        var end = Time.UnscaledNow + Seconds(15);
        new AutoPlayer(_host) { Habits = habits }.PlayUntil(() => Time.UnscaledNow >= end);
    }

    private void LookAway()
    {
        _host.SetFocus(false);
        // One time in twelve he stays away a second longer than the disconnection time; otherwise
        // it is less than two seconds.
        _host.Run(_dice.Next(12) == 0 ? Engine.RequireSettings<GameConfiguration>().disconnectionTime + 1 : Seconds(2));
        _host.SetFocus(true);
    }

    private void Resize()
    {
        var (width, height) = Pick(Windows);
        Screen.Resize(width, height);
    }

    private void UpsetTheAds()
    {
        // Each flag is set with a chance of one in four and cleared otherwise, so a later call can
        // also mend an ad.
        var ad = Pick(Ads());
        (ad.FailLoads, ad.FailDisplays) = (_dice.Next(4) == 0, _dice.Next(4) == 0);
    }

    // A stray bullet could come at any moment of a fight.
    private void HurtTheHero()
    {
        // From 0 to 399 damage, and only while a fight is on.
        if (Round.gameState is GameState.AlarmMode or GameState.PVEBattle)
            Engine.RequireService<DebugSystem>().AddDamage(_dice.Next(400));
    }
}
