namespace Skulker.Content.Ui;

/// <summary>A chunky button. It can be assigned wherever a view wants the <see cref="UIButtonTrigger"/>.</summary>
public sealed class ChunkyButton : Piece
{
    /// <summary>The face sits above a darker lip, so its middle is this far above the button's.</summary>
    internal const float FaceLift = 8;

    private const float SideMargin = 30;
    private const float IconGap = 10;

    private float _iconRoom;
    private Amount? _price;

    public UIButtonTrigger Trigger => RequireComponent<UIButtonTrigger>();
    public UiSprite Face
    {
        get => Part(field);
        internal set;
    }
    public UiLabel Caption
    {
        get => Part(field);
        internal set;
    }
    public UiSprite Icon
    {
        get => Part(field);
        internal set;
    }
    public Amount Price => Part(_price);

    public static implicit operator UIButtonTrigger(ChunkyButton button) => button.Trigger;

    /// <summary>Adds a picture left of the caption.</summary>
    public ChunkyButton WithIcon(string sprite)
    {
        var side = Math.Min(Size.Y * 0.62f, 96);
        _iconRoom = side + IconGap;
        Icon = Face.Sprite(sprite, side).At(SideMargin + (side - Size.X) / 2, FaceLift);
        return Arrange();
    }

    /// <summary>Adds the ad icon, and the spinner that takes its place while no ad is ready.</summary>
    public ChunkyButton WithAd()
    {
        WithIcon("ad");
        var preloader = Face.Group("Preloader").Hidden();
        preloader.Transform.LocalPosition = Icon.Transform.LocalPosition;
        preloader.Spinner(Icon.Size.X * 0.85f);
        (Trigger.isHasPreloader, Trigger.adIcon, Trigger.preloader) = (true, Icon, preloader.Transform);
        return this;
    }

    /// <summary>Gives a mark on the corner, for a button that costs an ad only at times.</summary>
    public Widget AddAdMark() => Face.AdMark(Trigger);

    /// <summary>Adds a price or gain under the caption; give the button a height of 160 or more.</summary>
    public ChunkyButton WithPrice(string currency = "coin", string value = "0")
    {
        _price = Face.Amount(currency, value, TextStyle.Gold);
        return Arrange();
    }

    /// <summary>Makes it breathe, as the one thing to press on a screen may.</summary>
    public ChunkyButton Inviting()
    {
        Face.Pulsing(0.025f);
        return this;
    }

    internal ChunkyButton Arrange()
    {
        var width = Size.X - 2 * SideMargin - _iconRoom;
        var spread = _price is null ? 0 : Size.Y * 0.16f;
        Caption.Sized(width, Caption.Size.Y).At(_iconRoom / 2, FaceLift + 2 + spread);
        _price?.At(_iconRoom / 2, FaceLift - spread - 2);
        _price?.Text.Sized(width - _price.Picture.Size.X - Amount.Gap, _price.Text.Size.Y);
        return this;
    }
}

/// <summary>Makes things that can be pressed.</summary>
public static class Buttons
{
    /// <summary>Small buttons take touches up to this size.</summary>
    private const float SmallestTarget = 110;

    extension(Widget parent)
    {
        public ChunkyButton Button(Words caption, Tone tone = Tone.Green, float width = 440, float height = 136)
        {
            var button = Blank(parent, tone, width, height);
            button.Caption = button.Face.Label(
                caption,
                TextStyle.Heading with
                {
                    Size = (int)Math.Min(height * 0.39f, 56),
                }
            );
            return button.Named($"Button {caption.Key?.ToString() ?? caption.Literal}").Arrange();
        }

        /// <summary>A square button with a picture and no words.</summary>
        public ChunkyButton IconButton(string icon, Tone tone = Tone.Blue, float side = 108)
        {
            var button = Blank(parent, tone, side, side).Named($"Button {icon}");
            button.Icon = button.Face.Sprite(icon, side * 0.6f).At(0, side * 0.075f);
            return button;
        }

        /// <summary>The red cross on a popup's corner.</summary>
        public ChunkyButton CloseButton() => parent.IconButton("close", Tone.Red, 96).Pin(Pivots.TopRight, -14, -14);

        /// <summary>Bare words, for turning an offer down.</summary>
        public ChunkyButton TextButton(Words caption, float width = 440)
        {
            var button = parent.Child("TextButton", new ChunkyButton()).Sized(width, 90);
            button.Caption = button.Label(caption, TextStyle.Quiet, width);
            button.Pressable();
            return button;
        }

        /// <summary>An ad mark on the corner, which turns into a spinner while the button waits for an ad.</summary>
        public Widget AdMark(UIButtonTrigger trigger)
        {
            var badge = parent.Group("Ad").Pin(Pivots.TopLeft, 30, -18).Turned(10);
            var icon = badge.Sprite("ad", 100);
            var preloader = badge.Sprite("disc", 96).Tinted(UiColors.Indigo).Hidden();
            preloader.Spinner(68);
            (trigger.isHasPreloader, trigger.adIcon, trigger.preloader) = (true, icon, preloader.Transform);
            return badge;
        }

        /// <summary>Makes a button of any widget, such as a tile or a tab.</summary>
        public UIButtonTrigger Pressable(bool animate = true)
        {
            parent.Add(
                new HitArea { Padding = Vector2.Max(new Vector2(SmallestTarget) - parent.Size, Vector2.Zero) / 2 }
            );
            var trigger = parent.Add(new UIButtonTrigger { isAnimate = animate });
            trigger.EventClick += () => Playback.Play(Sounds.Click);
            return trigger;
        }
    }

    private static ChunkyButton Blank(Widget parent, Tone tone, float width, float height)
    {
        var button = parent.Child("Button", new ChunkyButton()).Sized(width, height);
        button.Face = button.Sprite(tone.SpriteOf("button")).Fill();
        button.Face.BorderScale = Math.Min(Math.Min(width, height) / 128, 1.15f);
        button.Pressable();
        return button;
    }
}
