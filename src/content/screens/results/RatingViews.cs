/*
 * Lays out the rating popup and the template for a single star. Build makes the fixed parts and
 * returns them in a RateUsView, but places no stars: it passes BuildStar's item as a prefab, with
 * the interval to space the copies. The spinner sits hidden on the face of the rate button, whose
 * caption the view also gets.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The popup that asks for stars.</summary>
public static class RatingViews
{
    private const float StarSide = 116;

    public static readonly Template<RateUsView> RateUs = Views.View(Band.Popups, Build);

    private static RateUsView Build(UiPanel root)
    {
        var dimmer = root.Dimmer().Sounding(Sounds.Popup);
        var container = root.Group("Container", 700, 680).At(0, -60);
        container.Rays(900, UiColors.Pink).At(0, 470);
        container.Group("Mascot").At(0, 520).Sprite("rating_mascot", 440, 380).Bobbing(8, 1.8f);
        var popup = container.Popup(TextId.RateUsTitle, height: 680);
        popup.Well(620, 150).At(0, 0);
        var rate = popup.Button(TextId.Rate).At(0, -195);
        var spinner = rate.Face.Group("Preloader").At(0, 8).Hidden();
        spinner.Spinner(76);
        // With StarSide at 116 the interval is 118, and star sprites of 110 leave 8 between
        // neighbours. The dimmer's alpha is read here, so a change to it must come earlier.
        return new RateUsView
        {
            container = container,
            starButtonPrefab = Views.Item("Star", StarSide, StarSide, BuildStar),
            interval = StarSide + 2,
            preloader = spinner.SceneObject,
            lblBtnRate = rate.Caption,
            backgroundRef = dimmer,
            maxBackgroundAlpha = dimmer.Alpha,
            btnRate = rate,
            btnMaybeLater = container.TextButton(TextId.MaybeLater).At(0, -410),
            lblTitle = popup.Title,
            lblDescription = popup.Label(TextId.RateUsDesc, TextStyle.Body with { Size = 40 }, 500).Lines(2).At(0, 165),
        };
    }

    private static RateUsStarButton BuildStar(Widget root)
    {
        root.Pressable();
        return new RateUsStarButton { sprite = root.Sprite("btn_star_inactive", StarSide - 6) };
    }
}
