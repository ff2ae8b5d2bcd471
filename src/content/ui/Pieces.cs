namespace Skulker.Content.Ui;

/// <summary>A widget made of others, which it keeps at hand for binding to a view's fields.</summary>
public abstract class Piece : Widget
{
    /// <summary>For a part that only some pieces have.</summary>
    protected T Part<T>(T? part)
        where T : class => part ?? throw new InvalidOperationException($"{this} was made without that part.");
}

/// <summary>A picture with a text: a counter, a price or a ribbon.</summary>
public class Captioned : Piece
{
    public UiSprite Picture
    {
        get => Part(field);
        internal set;
    }
    public UiLabel Text
    {
        get => Part(field);
        internal set;
    }
}

/// <summary>A picture and a number that stay centred together, whatever the number's length.</summary>
public sealed class Amount : Captioned
{
    internal const float Gap = 8;

    protected override void OnLateUpdate()
    {
        var pictureRoom = Picture.SceneObject.ActiveSelf ? Picture.Size.X + Gap : 0;
        Picture.Transform.LocalPosition = new Vector3(-(Text.PrintedSize.X + Gap) / 2, 0, 0);
        Text.Transform.LocalPosition = new Vector3(pictureRoom / 2, 0, 0);
    }
}

/// <summary>A framed panel under a title plate.</summary>
public sealed class PopupPanel : Piece
{
    public Captioned Header
    {
        get => Part(field);
        internal set;
    }
    public UiLabel Title => Header.Text;
}

/// <summary>A track with a fill, and behind that a pale trail that starts empty.</summary>
public sealed class Meter : Piece
{
    public UiSprite Track
    {
        get => Part(field);
        internal set;
    }
    public UiSprite Trail
    {
        get => Part(field);
        internal set;
    }
    public UiSprite Level
    {
        get => Part(field);
        internal set;
    }
}

/// <summary>Makes the larger pieces that screens share.</summary>
public static class Pieces
{
    /// <summary>Farther from the centre line, the narrowest screen would cut a sparkle.</summary>
    private const float SparkleReach = 360;

    private const float RibbonHeight = 176;
    private const float RibbonTail = 56;

    /// <summary>Where the sparkles of a prize sit, as shares of its rays' size, and how large they are.</summary>
    private static readonly Vector3[] Sparkles =
    [
        new(-0.27f, 0.17f, 56),
        new(0.25f, 0.22f, 72),
        new(0.32f, -0.04f, 40),
        new(-0.33f, -0.08f, 44),
        new(-0.09f, 0.29f, 36),
    ];

    extension(Widget parent)
    {
        public Captioned Ribbon(Words title, Tone tone = Tone.Red, float width = 760)
        {
            var ribbon = parent.Child("Ribbon", new Captioned()).Sized(width, RibbonHeight);
            ribbon.Picture = ribbon.Sprite(tone.SpriteOf("ribbon")).Fill();
            ribbon.Text = ribbon.Label(title, TextStyle.Title, width - 2 * RibbonTail - 64).At(0, 24);
            return ribbon;
        }

        /// <summary>The room for content starts 110 below its top and ends 50 above its bottom and 40 from its sides.</summary>
        public PopupPanel Popup(Words title, float height, Tone tone = Tone.Purple, float width = 700)
        {
            var popup = parent.Child("Popup", new PopupPanel()).Sized(width, height).Blocking();
            popup.Sprite("panel").Fill();
            var header = popup.Child("Header", new Captioned()).Sized(width - 170, 140).Pin(Pivots.Top, 0, -14);
            header.Picture = header.Sprite(tone.SpriteOf("plate")).Fill();
            header.Text = header.Label(title, TextStyle.Title with { Size = 60 }, header.Size.X - 132).At(0, 9);
            popup.Header = header;
            return popup;
        }

        /// <summary>A currency or score for the top of the screen.</summary>
        public Captioned Counter(string icon, float width = 240)
        {
            const float iconSize = 84;
            var counter = parent.Child("Counter", new Captioned()).Sized(width, iconSize);
            counter.Pill(width - iconSize / 4).At(iconSize / 8, 0);
            counter.Picture = counter.Sprite(icon, iconSize).At((iconSize - width) / 2, 0);
            counter.Text = counter.Label("0", TextStyle.Value, width - iconSize - 28).At(iconSize / 2 - 8, 0);
            return counter;
        }

        public Amount Amount(string icon, Words value, TextStyle style, float width = 300)
        {
            var side = style.Size * 1.15f;
            var amount = parent.Child("Amount", new Amount()).Sized(width, side);
            amount.Picture = amount.Sprite(icon, side);
            amount.Text = amount.Label(value, style, width - side - Ui.Amount.Gap);
            return amount;
        }

        /// <summary>A bar; set <c>Level.FillAmount</c>.</summary>
        public Meter Bar(float width, float height, Color color)
        {
            var rim = Math.Clamp(height / 7, 3, 8);
            var bar = parent.Child("Bar", new Meter()).Sized(width, height);
            bar.Track = bar.Sprite("pill").Fill().Tinted(UiColors.Ink);
            bar.Sprite("pill").Fill(rim).Tinted(UiColors.Violet).Faded(0.3f);
            bar.Trail = bar.Sprite("pill").Fill(rim).Set(trail => trail.FillAmount = 0);
            bar.Level = bar.Sprite("bar_fill").Fill(rim).Tinted(color);
            return bar;
        }

        /// <summary>Turning rays and a glow, quiet enough to lie behind labels.</summary>
        public Widget Sunburst(float size, Color color)
        {
            var rays = parent.Group("Rays", size, size);
            rays.Sprite("rays", size).Tinted(color).Faded(0.6f).Spinning(-14).Additive = true;
            rays.Glow(size * 0.85f, color).Faded(0.8f);
            return rays;
        }

        /// <summary>A sunburst with sparkles, to go behind a prize.</summary>
        public Widget Rays(float size, Color color)
        {
            var rays = parent.Sunburst(size, color);
            foreach (var (index, sparkle) in Sparkles.Index())
                rays.Sprite("sparkle", sparkle.Z)
                    .At(Math.Clamp(sparkle.X * size, -SparkleReach, SparkleReach), sparkle.Y * size)
                    .Tinted(UiColors.Cream)
                    .Pulsing(0.45f, 1.5f, index * 0.37f);
            return rays;
        }

        /// <summary>A faint print of hoods in staggered rows, for a backdrop that would otherwise be bare.</summary>
        public Widget Wallpaper()
        {
            const int reach = 4;
            var spacing = new Vector2(170, 215);
            var paper = parent.Group("Wallpaper").Faded(0.05f);
            for (var row = -reach; row <= reach; row++)
            for (var column = -reach + (row & 1); column <= reach; column += 2)
                paper.Sprite("hood_print", 120).At(column * spacing.X, row * spacing.Y).Turned(row % 2 == 0 ? 14 : -14);
            return paper;
        }

        /// <summary>The green mark on what is chosen or earned. It starts hidden.</summary>
        public UiSprite Tick(float side) =>
            parent.Sprite("perk_badge_support", side).Set(mark => mark.Sprite("check", side * 0.66f).At(0, 2)).Hidden();

        /// <summary>What turns on a button while it waits.</summary>
        public UiSprite Spinner(float side) => parent.Sprite("spinner", side).Spinning(-320);

        /// <summary>The red mark that says there is something new here.</summary>
        public Widget Alert(float size = 52) =>
            parent.Group("Alert", size, size).Set(mark => mark.Sprite("alert", size).Pulsing(0.1f, 0.8f));
    }

    internal static string SpriteOf(this Tone tone, string shape) => $"{shape}_{tone.ToString().ToLowerInvariant()}";
}
