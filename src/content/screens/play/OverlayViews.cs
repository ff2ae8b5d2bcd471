using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Play;

/// <summary>What is laid over the action for a moment. None of it takes input.</summary>
public static class OverlayViews
{
    public static readonly Template<DamageView> Flash = Views.View(
        Band.Flash,
        root => new DamageView { background = root.Sprite("vignette").Fill().Tinted(UiColors.Red).Faded(0.7f) }
    );

    public static readonly Template<OverlayView> Banner = Views.View(
        Band.Overlay,
        root => new OverlayView
        {
            backgroundSprite = root.Sprite("universal_bg").Fill().Faded(0.3f),

            // Tall enough for the numbers of a battle's countdown, and high enough to clear a boss's name.
            label = root.Label("", TextStyle.Banner with { Size = 96 }).Sized(Basics.TextWidth, 480).At(0, 570),
        }
    );

    public static readonly Template<PopupNotifyView> Notice = Views.View(
        Band.Notice,
        root =>
        {
            var container = root.Group("Container").Fill();
            var plate = container.Sprite("notice_plate");
            var rim = Text(container.Child("Rim", new UiPanel())).Hidden();
            var notice = Text(container);
            root.Add(new NoticeRim { notice = notice, rim = rim });
            return new PopupNotifyView
            {
                container = container,
                background = plate,
                description = notice,
            };

            static UiLabel Text(Widget parent) => parent.Label("", TextStyle.Banner, width: 720).Lines(3);
        }
    );
}
