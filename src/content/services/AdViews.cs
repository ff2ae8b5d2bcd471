using Skulker.Content.Ui;

namespace Skulker.Content.Services;

/// <summary>The looks of the ad stand-ins. They live under the UI root for the whole run, above every screen.</summary>
public static class AdViews
{
    /// <summary>Low enough to fit under every screen's last button. Only the tabs have to make room.</summary>
    public const float BannerHeight = 60;

    public static void AddTo(UiRoot uiRoot)
    {
        var layer = uiRoot.Child("Ads", new UiPanel { Depth = (int)Band.Ads }).Fill(-Views.Overhang);
        layer.Add(Banner(layer.Group("Banner", height: BannerHeight)));
        layer.Add(Placard(layer.Group("Placard").Fill().Hidden(), layer.Add(new ModalInput { Enabled = false })));
    }

    private static AdPlacard Placard(Widget body, ModalInput modal)
    {
        var backdrop = body.Sprite("white").Fill().Graded(Color.Hex(0x5a3fd6), UiColors.Night);
        body.Wallpaper();
        body.Rays(1150, UiColors.Pink).At(0, 90);
        body.Sprite("television").At(0, 130).Bobbing(height: 8, period: 2.4f);
        var ribbon = body.Ribbon("").At(0, 590);
        var message = body.Label("", TextStyle.Heading, width: 700).Lines(2).At(0, -310);

        var wait = body.Group("Wait").At(0, -520);
        var bar = wait.Bar(560, 60, UiColors.Green).At(-30, 0);
        wait.Sprite("ad_gift", 136).At(260, 10).Turned(-8).Pulsing(0.06f, period: 0.7f);
        var waitHint = wait.Label("", TextStyle.Quiet).At(0, -110);

        var proceed = body.Button("", Tone.Green, width: 620, height: 150).Inviting().At(0, -540);
        var close = body.IconButton("close", Tone.Red, 96).Pin(Pivots.TopRight, -90, -90);

        return new AdPlacard
        {
            body = body,
            modal = modal,
            lblTitle = ribbon.Text,
            lblMessage = message,
            wait = wait,
            progress = bar.Level,
            lblWait = waitHint,
            btnAnywhere = backdrop.Pressable(animate: false),
            btnContinue = proceed,
            lblContinue = proceed.Caption,
            btnClose = close,
        };
    }

    // It takes no input, so that whatever it covers can still be reached.
    private static BannerStrip Banner(Widget body)
    {
        body.Pivoted(Pivots.Bottom).Across(Pivots.Bottom, Views.Overhang).Hidden();

        // The background is clear once the banner has been hidden, and the strip must still stand apart from the tabs.
        body.Sprite("white").Fill().Tinted(UiColors.Ink);
        var background = body.Sprite("white").Fill().Graded(UiColors.Indigo, UiColors.Night);
        var card = body.Sprite("pill", 520, BannerHeight - 12).Tinted(UiColors.Violet).Pin(Pivots.Center);
        card.Sprite("television", 54).At(-212, 2).Turned(6);
        return new BannerStrip
        {
            body = body,
            background = background,
            lblMessage = card.Label("", TextStyle.Value with { Size = 28 }, width: 400).At(26, 1),
        };
    }
}
