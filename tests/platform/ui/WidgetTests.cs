/*
 * Checks how widgets are laid out, ordered, filled, lettered and audited, by building a tree under
 * a new UiRoot and reading either the widgets' own measures or what UiPainter draws into a
 * Recording. Measures such as Width, ScreenRect and PrintedSize are read straight after a change,
 * with no frame stepped or painted between, so they have to be up to date at once. Sprites that
 * need art take it from SpriteLibrary, where the test registers it before painting.
 */
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Tests.Ui;

public class WidgetTests
{
    [Fact]
    public void AnchorsFollowTheScreenAtOnceEvenWhileInactive()
    {
        using var host = new TestHost();
        var root = UiFixture.NewRoot();
        var view = root.Put(new UiPanel());
        var corner = view.Put(new Widget());
        corner.SetAnchor(view, Anchor.Pin(Pivots.TopRight, new Vector2(-60)));
        view.SetAnchor(root, Anchor.Stretch(-10, 10, 10, -10));
        view.SceneObject.SetActive(false);

        // At 1080 by 1920 the root measures 1008 by 1792 units. Stretched by 10 on every side, the
        // view becomes 1028 by 1812 with its top right corner at 514,906, and 60 inwards from
        // there is the corner widget's centre, 454,846.
        Screen.Resize(1080, 1920);

        Assert.Equal((1028, 1812), (view.Width, view.Height));
        Assert.Equal(Rect.Around(new Vector2(454, 846), new Vector2(100)), corner.ScreenRect);
    }

    [Fact]
    public void OrderIsByViewThenDepthThenTreeAndAlphaMultipliesDown()
    {
        using var host = new TestHost();
        var root = UiFixture.NewRoot();
        var popup = root.Put(new UiPanel { Depth = 2 });
        var hud = root.Put(new UiPanel { Depth = 1, Alpha = 0.5f });
        // This panel sits inside the hud but is sorted as a view of its own, so its depth of 3
        // puts "e" after the popup of depth 2. It still inherits the hud's alpha: 0.5 * 0.5 =
        // 0.25.
        hud.Put(new UiPanel { Depth = 3, SortsAmongViews = true }).Put(new UiLabel { Text = "e", Alpha = 0.5f });
        // Depth 50 counts only within the hud. It puts "b" after "a", but not after the popup's
        // "c" and "d".
        hud.Put(new UiLabel { Text = "b", Depth = 50 });
        hud.Put(new UiLabel { Text = "a" });
        // The model hangs below "c" in the tree, so it has to be painted after "c" and before "d",
        // which have the same depth.
        popup.Put(new UiLabel { Text = "c" }).SceneObject.AddChild("Model").Add<MeshRenderer>();
        popup.Put(new UiLabel { Text = "d" });

        var painted = UiFixture.Paint();

        Assert.Equal("abc#de", painted.Text);
        Assert.Equal(0.25f, painted.Glyphs[^1].Shade.Top.A);
    }

    [Theory]
    [InlineData(FillDirection.LeftToRight, 1f, 1f)]
    [InlineData(FillDirection.LeftToRight, 0.1f, 0.1f)]
    [InlineData(FillDirection.TopToBottom, 0.7f, 0.7f)]
    [InlineData(FillDirection.Clockwise, 0.375f, 0.375f)]
    [InlineData(FillDirection.LeftToRight, float.NaN, 0f)]
    public void AFilledSpriteCoversItsShareOfTheWidget(FillDirection direction, float amount, float share)
    {
        using var host = new TestHost();
        SpriteLibrary.Register(
            new ModelArt("bar", new Template("Empty", _ => { }))
            {
                // Top and bottom borders together take 120 units, more than the height of 50, so
                // they have to be squeezed without overlapping, or the area summed below would
                // come out too large.
                Border = new Insets(60, 60, 60, 60),
                Stretches = true,
            }
        );
        UiFixture
            .NewRoot()
            .Put(
                new UiSprite
                {
                    SpriteName = "bar",
                    Size = new Vector2(400, 50),
                    FillDirection = direction,
                    FillAmount = amount,
                }
            );

        // Half the length of the cross product of its diagonals is a quad's area, whatever its
        // slant, so the sum also holds for the slanted pieces of a clockwise fill. A NaN amount
        // must draw nothing.
        var area = UiFixture
            .Paint()
            .Sprites.Sum(quad =>
                Vector3.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position).Length() / 2
            );

        Assert.Equal(share, area / (400 * 50), 0.001f);
    }

    [Fact]
    public void MarkupColoursItsLettersAndLeavesOtherBracketsAlone()
    {
        using var host = new TestHost();
        UiFixture.NewRoot().Put(new UiLabel { Text = "[1] [FFAE3D]Ж[-]/5", Width = 600 });

        var painted = UiFixture.Paint();

        // The space gives no glyph, so it is absent here. "[1]" is no colour and stays as text,
        // while "[-]" ends the colour before the slash.
        Assert.Equal("[1]Ж/5", painted.Text);
        Assert.Equal('Ж', painted.Glyphs.Single(glyph => glyph.Shade.Top == Color.Hex(0xFFAE3D)).Character);
    }

    [Fact]
    public void TextWrapsBeforeItShrinksAndAlwaysStaysInItsBox()
    {
        using var host = new TestHost();
        var label = UiFixture
            .NewRoot()
            .Put(
                new UiLabel
                {
                    Text = "Выберите своего героя",
                    Size = new Vector2(360, 100),
                    Wraps = true,
                }
            );
        // Wrapping comes first: the font keeps its size of 40 and the text is more than 80 high,
        // so it takes more than one line.
        Assert.Equal(40, label.PrintedFontSize);
        Assert.True(label.PrintedSize.Y > 80);

        label.Wraps = false;

        // On a single line the font has to shrink until the text fits the width of 360. The lower
        // bound makes sure that it shrinks no further than needed.
        Assert.InRange(label.PrintedSize.X, 340, 360.5f);
    }

    [Fact]
    public void TheAuditFindsWhatAPlayerWouldSeeAsBroken()
    {
        using var host = new TestHost();
        var root = UiFixture.NewRoot();
        root.Put(new UiSprite { SpriteName = "nothing" });
        root.Put(new UiLabel { Text = "Far too long for this" }, 0, 300);
        root.Put(new UiLabel { Text = "Edge" }, 410);
        root.Put(new UiLabel { Text = "One" });
        root.Put(new UiLabel { Text = "Two" }, 20);

        // Collection demands exactly these four problems in this order, so a further finding, such
        // as a false overlap, fails the test too.
        Assert.Collection(
            UiAudit.Showing(),
            problem => Assert.Contains("no sprite", problem),
            problem => Assert.Contains("shrinks", problem),
            problem => Assert.Contains("off the screen", problem),
            problem => Assert.Contains("overlaps", problem)
        );
    }

    [Fact]
    public void PaintingAScreenAgainAllocatesNothing()
    {
        using var host = new TestHost();
        SpriteLibrary.Register(new ModelArt("icon", new Template("Empty", _ => { })));
        var view = UiFixture.NewRoot().Put(new UiPanel { Clips = true });
        view.Put(
            new UiLabel
            {
                Text = "12",
                EffectStyle = LabelEffect.Outline8,
                Depth = 1,
            }
        );
        view.Put(new UiSprite { SpriteName = "icon" });
        var (painter, canvas) = (new UiPainter(), new Recording());
        // The first painting may allocate while buffers grow. Clearing the lists keeps their
        // capacity, so the recording itself adds nothing to the second, measured one.
        painter.Paint(canvas);
        canvas.Sprites.Clear();
        canvas.Glyphs.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(canvas);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
