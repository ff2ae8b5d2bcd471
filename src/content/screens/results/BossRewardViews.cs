/*
 * Lays out the popup that offers a beaten boss, with two claim buttons and a way to decline. The
 * boss can appear as a flat picture with a shadow or on a stage above the podium; both sprites
 * start hidden. Pieces are created from back to front, and the view then receives those it has to
 * fill or switch.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The popup that offers a beaten boss.</summary>
public static class BossRewardViews
{
    /// <summary>
    /// Height of the stage's floor. The podium hangs from the same number, 22 lower at -237, so the
    /// two move together.
    /// </summary>
    private const float Feet = -215;
    private const float PictureSide = 520;

    public static readonly Template<BossRewardView> Reward = Views.View(Band.Popups, Build);

    private static BossRewardView Build(UiPanel root)
    {
        var dimmer = root.DeepDimmer().Sounding(Sounds.Reward);
        var popup = root.Group("Popup", Views.Width, 1400);
        popup.Rays(1200, UiColors.Gold).At(0, 90);
        popup.Sprite("podium", 560, 190).Tinted(Color.Hex(0x8a6bff)).At(0, Feet - 22);
        var glow = popup.Group("Glow").At(0, 90).Scaled(200).SceneObject.AddTwinkles(UiColors.Gold, 1.6f);
        glow.Loops = true;
        // Same size as the picture but 10 to the right and 14 lower, and created first so that it
        // lies behind.
        var shadow = popup.Sprite("skull", PictureSide).Tinted(UiColors.Night).At(10, 30).Hidden();
        var picture = popup.Sprite("skull", PictureSide).At(0, 44).Hidden();
        var stage = popup.Stage("Stage", 0, Feet, scale: 1.8f, tilt: 8);
        var name = popup.Label("", TextStyle.Title).At(0, -385);
        var offer = popup.Label(Words.ByKey("BossRewardOffer"), TextStyle.Body).At(0, -465);

        var claim = popup.Button(TextId.Claim, Tone.Green, 520, 150).WithAd().Inviting().At(0, -600);
        // Spans -400 to -160, which leaves 10 units before the 300-wide decline button centred
        // beside it.
        var money = popup.Button(TextId.Claim, Tone.Yellow, 240, 110).At(-280, -745);
        money.AddAdMark().Scaled(0.7f);
        var decline = popup.TextButton(TextId.NoThanks, 300).At(0, -745);

        var top = root.Group("Top", Views.Width, 400);
        return new BossRewardView
        {
            top = top,
            popup = popup,
            iconGlow = glow,
            lblTitle = top.Ribbon(TextId.BossReward, Tone.Red).At(0, 120).Text,
            lblPopupTitle = offer,
            lblSkulkerTitle = name,
            lblMoneyBtnTitle = money.Caption,
            lblBossBtnTitle = claim.Caption,
            sprBackground = dimmer,
            sprSkulkerIcon = picture,
            sprSkulkerIconShadow = shadow,
            btnBossClaim = claim,
            btnMoneyClaim = money,
            btnNoThanks = decline,
            skulkerModelContainer = stage,
        };
    }
}
