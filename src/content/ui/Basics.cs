namespace Skulker.Content.Ui;

/// <summary>Makes single widgets. Each is a child of the receiver, at its centre, and in front of its earlier children.</summary>
public static class Basics
{
    /// <summary>As wide as text may be on the narrowest screen.</summary>
    public const float TextWidth = 760;

    /// <summary>Small text needs a bolder outline than large text to stand out as well.</summary>
    private const int SmallText = 42;

    extension(Widget parent)
    {
        public T Child<T>(string name, T widget)
            where T : Widget => parent.SceneObject.AddChild(name).Add(widget);

        /// <summary>Draws nothing; moves, scales, fades and hides its children as one.</summary>
        public Widget Group(string name, float width = 100, float height = 100) =>
            parent.Child(name, new Widget { Size = new Vector2(width, height) });

        /// <summary>A group that hides whatever lies outside it.</summary>
        public UiPanel Clip(string name, float width, float height) =>
            parent.Child(name, new UiPanel { Size = new Vector2(width, height), Clips = true });

        /// <summary>A group that shows in another band than the rest of its view.</summary>
        public UiPanel Lifted(string name, Band band) =>
            parent.Child(name, new UiPanel { Depth = (int)band, SortsAmongViews = true }).Fill();

        /// <summary>At the size it was drawn in.</summary>
        public UiSprite Sprite(string name) =>
            parent.Child(
                name,
                new UiSprite { SpriteName = name, Size = SpriteLibrary.Find(name)?.Size ?? new Vector2(100) }
            );

        public UiSprite Sprite(string name, float side) => parent.Sprite(name, side, side);

        public UiSprite Sprite(string name, float width, float height) => parent.Sprite(name).Sized(width, height);

        /// <summary>One line, which shrinks if it is wider than <paramref name="width"/>.</summary>
        public UiLabel Label(Words words, TextStyle style, float width = TextWidth)
        {
            var label = parent.Child(
                words.Key?.ToString() ?? "Label",
                new UiLabel
                {
                    Size = new Vector2(width, style.Size * Font.LineHeight),
                    FontSize = style.Size,
                    EffectStyle = style.Effect,
                    EffectColor = UiColors.Ink,
                    EffectSize =
                        style.Effect == LabelEffect.Shadow ? 0.08f
                        : style.Size < SmallText ? 0.12f
                        : 0.1f,
                }
            );
            words.WriteOn(label);
            return style.Top == style.Bottom ? label.Tinted(style.Top) : label.Graded(style.Top, style.Bottom);
        }

        /// <summary>Darkens everything behind the view and keeps the pointer from it.</summary>
        public UiSprite Dimmer(float alpha = 0.86f) =>
            parent
                .Sprite("white")
                .Named("Dimmer")
                .Fill()
                .Graded(Color.Hex(0x241a5c), Color.Hex(0x0f0b26))
                .Faded(alpha)
                .Blocking();

        /// <summary>A dimmer for views that fade theirs in only half way; what lies on it brings it to full depth.</summary>
        public UiSprite DeepDimmer()
        {
            var dimmer = parent.Dimmer();
            dimmer.Sprite("white").Fill().Graded(Color.Hex(0x2a1c78), UiColors.Night);
            dimmer.Sprite("white").Fill().Graded(UiColors.Night, Color.Hex(0x0f0b26));
            return dimmer;
        }

        /// <summary>The opaque background of a screen that fills the window.</summary>
        public UiSprite Backdrop(Color top, Color bottom) =>
            parent.Sprite("white").Named("Backdrop").Fill().Graded(top, bottom).Blocking();

        /// <summary>A raised tile in any colour.</summary>
        public UiSprite Card(float width, float height, Color color) =>
            parent.Sprite("card", width, height).Tinted(color);

        /// <summary>A dark hollow in a panel, for pictures, lists and rows.</summary>
        public UiSprite Well(float width, float height) => parent.Sprite("well", width, height);

        /// <summary>A dark capsule that keeps a value readable over any scene.</summary>
        public UiSprite Pill(float width, float height = 68) => parent.Sprite("pill_dark", width, height);

        public UiSprite Glow(float size, Color color) =>
            parent.Sprite("glow", size).Tinted(color).Set(glow => glow.Additive = true);

        /// <summary>
        /// Where a 3D model stands, feet at the centre. Views scale the model and turn it to face the player; the stage
        /// tips it forward so that it is seen a little from above.
        /// </summary>
        public Transform Stage(string name, float x, float y, float scale = 1, float tilt = 12) =>
            parent
                .Group(name)
                .At(x, y)
                .Scaled(scale)
                .SceneObject.AddChild("Tilt", localEulerAngles: new Vector3(-tilt, 0, 0))
                .Transform;
    }
}
