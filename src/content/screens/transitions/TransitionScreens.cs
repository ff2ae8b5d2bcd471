using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Transitions;

/// <summary>The two covers. Both end as a pair of eyes in the dark, so that one can hand over to the other unseen.</summary>
public static class TransitionScreens
{
    private static readonly Color EyeGlow = Color.Hex(0x2fb8c4);

    private static readonly Template<UiSprite> Dot = new(
        "Preloader dot",
        root =>
            root.Add(
                new UiSprite
                {
                    SpriteName = "circle",
                    Size = new Vector2(26),
                    Color = UiColors.Lavender,
                }
            )
    );

    public static readonly Template<TransitionView> Fade = Views.View(
        Band.Fade,
        root => new TransitionView
        {
            background = Darkness(root),
            preloader = root.Group("Preloader")
                .Hidden()
                .Add(
                    new PreloaderView
                    {
                        dotPrefab = Dot,
                        radius = 190,
                        count = 12,
                        fadeTime = 0.16f,
                        fadeSpeed = 0.2f,
                    }
                ),
        }
    );

    public static readonly Template<AdvancedTransitionView> Iris = Views.View(
        Band.Iris,
        root =>
        {
            var mask = root.Group("Mask");
            var hood = mask.Sprite("iris_hood").Tinted(UiColors.Night).Set(sprite => sprite.CoversOutside = true);
            mask.Sprite("iris_hood_rim");
            return new AdvancedTransitionView
            {
                maskContainer = mask,
                maskBackground = hood,
                topBackground = Darkness(root).Hidden(),
                inputBlocker = root.Add(new HitArea()),

                // Large enough to clear the corners of the widest window.
                maxScale = 5,
                minScale = 0.002f,

                // These linger while the hole is small, which is when its shape can be seen.
                showEasy = Ease.InOutCubic,
                hideEasy = Ease.InOutCubic,
            };
        }
    );

    public static void Register(ContentSet content)
    {
        content.AddView(Fade);
        content.AddView(Iris);
    }

    private static UiSprite Darkness(Widget parent)
    {
        var darkness = parent.Sprite("white").Named("Darkness").Fill().Tinted(UiColors.Night).Blocking();
        darkness.Glow(420, EyeGlow).Faded(0.3f).Pulsing(0.08f, period: 2);
        darkness.Sprite("eyes_in_the_dark");
        return darkness;
    }
}
