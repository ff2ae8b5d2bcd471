namespace Skulker.Trials.Tests;

public class AnswersTests
{
    private const int Answers = 200;

    /// <summary>
    /// Popups that stand over play until one of their buttons is pressed, as the game draws them at two window sizes,
    /// with where their main action and their way out are: the siege's offer to a player short of crystals, whose
    /// "Play for free" and "No thanks" are far from the buttons of the other popups, and the request for stars, whose
    /// "Maybe later" shows a while after the rest.
    /// </summary>
    public static TheoryData<string, Area, Area> Popups =>
        new()
        {
            { "crystals-414x896", new(52, 507, 362, 565), new(99, 630, 319, 674) },
            { "crystals-600x800", new(162, 452, 438, 505), new(201, 562, 397, 602) },
            { "rating-414x896", new(102, 545, 313, 598), new(96, 661, 316, 705) },
            { "rating-600x800", new(202, 486, 398, 534), new(202, 589, 398, 629) },
        };

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_popup_is_left_by_its_main_action_mostly_and_at_times_by_its_way_out(
        string picture,
        Area main,
        Area wayOut
    )
    {
        var screen = Pictures.Load(picture);
        var (mains, wayOuts) = (0, 0);
        for (var seed = 0; seed < Answers; seed++)
        {
            var button = Trials.Answers.Choose(screen, new Random(seed));
            Assert.True(button.HasValue, $"Nothing to press was found on {picture}.");
            mains += main.Holds(button.Value.X, button.Value.Y) ? 1 : 0;
            wayOuts += wayOut.Holds(button.Value.X, button.Value.Y) ? 1 : 0;
        }
        Assert.InRange(mains, Answers / 3, Answers);
        Assert.InRange(wayOuts, Answers / 10, Answers / 2);
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_player_who_wants_the_screen_through_presses_its_main_action(string picture, Area main, Area _)
    {
        var button = Trials.Answers.MainAction(Pictures.Load(picture));

        Assert.True(button.HasValue && main.Holds(button.Value.X, button.Value.Y), $"{button} is not in {main}.");
    }

    /// <summary>
    /// The perks offered before a level, whose "Go!" does nothing until a card is chosen: the cards are the faces of
    /// three colours, with little of their colour left around their pictures and words.
    /// </summary>
    [Fact]
    public void The_perk_cards_are_chosen_as_well_as_their_go()
    {
        var (screen, go) = (Pictures.Load("perks-414x896"), new Area(90, 640, 325, 695));
        Area[] cards = [new(15, 260, 133, 560), new(148, 260, 266, 560), new(282, 260, 400, 560)];

        var pressed = Enumerable
            .Range(0, Answers)
            .Select(seed => Trials.Answers.Choose(screen, new Random(seed))!.Value)
            .ToList();

        Assert.Contains(pressed, button => go.Holds(button.X, button.Y));
        Assert.All(cards, card => Assert.Contains(pressed, button => card.Holds(button.X, button.Y)));
    }

    /// <summary>
    /// The ad that an epic element of the generator asks for, while its reward is on its way and once it can be claimed,
    /// with where its "Get reward" shows: it stands over the generator until it is answered.
    /// </summary>
    public static TheoryData<string, Area?> AdPlacards =>
        new() { { "ad-waiting-414x896", null }, { "ad-claim-414x896", new(58, 685, 356, 745) } };

    [Theory]
    [MemberData(nameof(AdPlacards))]
    public void An_ad_is_seen_to_cover_the_generator_and_is_answered_until_its_reward_is_claimed(
        string picture,
        Area? claim
    )
    {
        var screen = Pictures.Load(picture);

        Assert.False(screen.ShowsPlay(), "The ad is taken for the generator's play.");
        for (var seed = 0; seed < Answers; seed++)
            Assert.True(
                Trials.Answers.Choose(screen, new Random(seed)).HasValue,
                $"Nothing is pressed, by seed {seed}."
            );
        if (claim is { } area)
        {
            var main = Trials.Answers.MainAction(screen);
            Assert.True(main is { } at && area.Holds(at.X, at.Y), $"{main} is not in {area}.");
        }
    }

    /// <summary>The roster at two window sizes, with its tabs from left to right and its first two hero cards.</summary>
    public static TheoryData<string, Area[], Area[]> Rosters =>
        new()
        {
            {
                "roster-414x896",
                [new(5, 810, 105, 896), new(107, 810, 205, 896), new(207, 810, 307, 896), new(310, 810, 410, 896)],
                [new(22, 300, 92, 410), new(122, 300, 192, 410)]
            },
            {
                "roster-600x800",
                [new(118, 720, 208, 800), new(210, 720, 298, 800), new(300, 720, 388, 800), new(390, 720, 480, 800)],
                [new(130, 260, 200, 370), new(220, 260, 290, 370)]
            },
        };

    [Theory]
    [MemberData(nameof(Rosters))]
    public void The_tabs_and_the_first_hero_cards_are_found_by_what_the_window_shows(
        string picture,
        Area[] tabs,
        Area[] cards
    )
    {
        var screen = Pictures.Load(picture);

        var found = screen.TabBar();
        Assert.Equal(tabs.Length, found.Count);
        Assert.All(tabs.Zip(found), pair => Assert.True(pair.First.Holds(pair.Second.X, pair.Second.Y), $"{pair}"));
        for (var seed = 0; seed < 20; seed++)
        {
            var card = Trials.Answers.HeroCard(screen, new Random(seed));
            Assert.True(card is { } at && cards.Any(area => area.Holds(at.X, at.Y)), $"The card at {card} is none.");
        }
    }

    /// <summary>
    /// The generator with one pick, the fist, whose partners are all dimmed in the tray, as a kill trial once stood
    /// before it for good, and a first pick at another size, with where the pick stands and how many elements wait.
    /// </summary>
    public static TheoryData<string, Area, int> Picks =>
        new() { { "lone-pick-414x896", new(45, 420, 130, 510), 5 }, { "pick-600x800", new(140, 390, 235, 465), 5 } };

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_pick_is_put_back_and_the_tray_tried_in_another_order(string picture, Area pick, int elements)
    {
        var screen = Pictures.Load(picture);
        var firstOfTray = new HashSet<(int X, int Y)>();
        for (var seed = 0; seed < 40; seed++)
        {
            var taps = Trials.Answers.Merge(screen, new Random(seed));
            Assert.True(
                pick.Holds(taps[0].X, taps[0].Y),
                $"The first tap, at {taps[0]}, is not on the pick at {pick}."
            );
            Assert.Equal(elements + 1, taps.Count);
            firstOfTray.Add(taps[1]);
        }
        Assert.Equal(elements, firstOfTray.Count);
    }
}
