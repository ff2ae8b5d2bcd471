/*
 * Lays out the popup that shows progress towards a new element. Build stacks a full star over an
 * empty one of the same size, adds a line across the picture and a hidden group for the claimed
 * state, and returns them in an UnlockView together with the curve and the limits for the line.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The popup in which the next element fills up.</summary>
public static class UnlockViews
{
    private const float PictureSide = 440;

    public static readonly Template<UnlockView> Unlock = Views.View(Band.Popups, Build);

    private static UnlockView Build(UiPanel root)
    {
        var dimmer = root.DeepDimmer().Sounding(Sounds.Popup);
        var popup = root.Group("Popup", Views.Width, 1400);
        popup.Rays(1100, UiColors.Blue).At(0, 170);
        var title = popup.Ribbon(TextId.NewElement, Tone.Purple).At(0, 580);

        popup.Sprite("unlock_capsule", 600, 700).At(0, 130);
        var picture = popup.Group("Element").At(0, 175);
        var locked = picture.Sprite("star_empty", PictureSide);
        // Fills upwards over the empty star. The line's limits of -220 and 220 are the picture's
        // edges, so a quarter full matches a line at -110.
        var unlocked = picture.Sprite("star", PictureSide).Set(it => it.FillDirection = FillDirection.BottomToTop);
        var line = picture.Group("Line");
        line.Glow(100, UiColors.Blue).Sized(620, 80);
        line.Sprite("pill", 470, 8).Tinted(Color.Hex(0xd8fbff));

        // Seal, confetti and sound hang on one group, so that showing it brings them together.
        var claimed = popup.Group("Claimed").Sounding(Sounds.Reward).Hidden();
        claimed.ConfettiShower(width: 900, height: 1400);
        claimed.Sprite("unlock_seal", 190).At(225, -30);

        var add = popup.Button(Words.ByKey("UnlockFaster"), Tone.Yellow, 540, 150).WithAd().At(0, -350);
        // claimIconCurve overshoots to 1.2 at 0.45, drops to 0.95 and ends at 1.
        return new UnlockView
        {
            background = dimmer,
            popup = popup,
            line = line,
            claimIcon = claimed,
            iconBackground = locked,
            iconForeground = unlocked,
            progressLabel = popup.Label("0%", TextStyle.Title, 300).At(0, -142),
            titleLabel = title.Text,
            btnAdd = add,
            btnContinue = popup.Button(TextId.Continue, Tone.Green, 480).Inviting().At(0, -530),
            claimIconCurve = Curve.Smooth((0, 0), (0.45f, 1.2f), (0.75f, 0.95f), (1, 1)),
            minLineY = -PictureSide / 2,
            maxLineY = PictureSide / 2,
        };
    }
}
