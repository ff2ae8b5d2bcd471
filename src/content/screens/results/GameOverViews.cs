/*
 * Builds the two popups of a failed run on a shared middle part. GameOver adds a strip on top with
 * the level and offers restart, revive and no thanks; Fail has a plain ribbon and no restart. Both
 * builders call FallenHero for the popup group, hang their buttons on it and return a view that
 * holds the widgets. A change to FallenHero or ReviveButton therefore shows in both.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The popups of a lost run.</summary>
public static class GameOverViews
{
    private const float ButtonY = -330;
    private const float NoThanksY = -490;

    public static readonly Template<GameOverView> GameOver = Views.View(Band.Popups, BuildGameOver);
    public static readonly Template<FailView> Fail = Views.View(Band.Popups, BuildFail);

    private static GameOverView BuildGameOver(UiPanel root)
    {
        var dimmer = root.DeepDimmer().Sounding(Sounds.Defeat, delay: 0.3f);
        var top = root.Group("Top", Views.Width, 420);
        // The chain ends on the label, so level is the text in the pill, not the pill.
        var level = top.Pill(300, 84).At(0, -222).Label("", TextStyle.Heading, 260).At(0, 3);
        top.Ribbon(TextId.MissionFailed).At(0, -105);

        var popup = root.FallenHero();
        // Restart and revive have the same size and place, so showing both at once would stack
        // them. The buttons start at Faded(0) here, while BuildFail leaves its own unfaded.
        return new GameOverView
        {
            top = top,
            popup = popup,
            background = dimmer,
            lblLevel = level,
            btnRestart = popup
                .Button(TextId.TryAgain, Tone.Blue, 620, 170)
                .WithIcon("restart")
                .Inviting()
                .At(0, ButtonY)
                .Faded(0),
            btnRevive = popup.ReviveButton().Faded(0),
            btnNoThanks = popup.TextButton(TextId.NoThanks).At(0, NoThanksY).Faded(0),
        };
    }

    private static FailView BuildFail(UiPanel root)
    {
        var dimmer = root.DeepDimmer();
        var popup = root.FallenHero();
        return new FailView
        {
            background = dimmer,
            popup = popup,
            title = root.Ribbon(TextId.GameOver),
            btnRevive = popup.ReviveButton(),
            btnNoThanks = popup.TextButton(TextId.NoThanks).At(0, NoThanksY),
        };
    }

    private static ChunkyButton ReviveButton(this Widget popup)
    {
        var button = popup.Button(TextId.Revive, Tone.Green, 620, 170).WithAd().Inviting().At(0, ButtonY);
        button.Face.Sprite("heart", 124).Pin(Pivots.TopRight, -8, -2).Turned(-14).Pulsing(0.1f, 0.7f);
        return button;
    }

    private static Widget FallenHero(this Widget root)
    {
        // Offsets add up through the group: a button at ButtonY, -330, stands at -400 from the
        // root.
        var popup = root.Group("Popup", Views.Width, 1000).At(0, -70);
        popup.Glow(1100, UiColors.Red).Faded(0.55f).At(0, 130);
        popup.Sprite("fallen_hood", 600, 300).At(0, -50);
        popup.Group("Ghost").At(10, 230).Sprite("fallen_ghost", 340, 420).Bobbing(16, 2.4f);
        return popup;
    }
}
