/*
 * Drives presses, drags, hovers, scrolling and typing through a TestHost and checks which scene
 * objects hear of them and in what order. A test builds a small tree under a new UiRoot, queues
 * input directly through InputQueue or uses the host's helpers, and compares the strings that
 * PointerLog or HoverLog gathered. Input put straight into InputQueue takes effect at the next
 * host.Step, so what is queued between two steps falls into one frame. Pointer and Screen are
 * static state, which is why the host is made first and a test that depends on a screen size sets
 * it before placing the pointer.
 */
using Skulker.Platform.Collision;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Tests.Ui;

public class PointerTests
{
    [Fact]
    public void AClickWithinOneFrameReachesOnlyTheTopMostAreaHoweverTransparent()
    {
        using var host = new TestHost();
        var root = UiFixture.NewRoot();
        var top = root.Put(new Widget { Depth = 1, Alpha = 0 }).Listen();
        var below = root.Put(new Widget()).Listen();

        // Both events are queued before the one step, so the frame has to deal with a press and
        // its release together. Afterwards WentDown and WentUp are both true while IsHeld is
        // already false.
        InputQueue.PointerDown(Screen.Size / 2);
        InputQueue.PointerUp(Screen.Size / 2);
        host.Step();

        Assert.Equal(["down", "up", "click"], top.Heard);
        Assert.Empty(below.Heard);
        Assert.True(Pointer.WentDown && Pointer.WentUp && !Pointer.IsHeld);
    }

    /// <summary>
    /// The cover lies on top in both cases. With a PointerLog it owns the press and keeps it even
    /// once hidden; with a bare HitArea it only blocks, so the area below may take over the held
    /// pointer as soon as the cover is gone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACatchingAreaTakesAHeldPointerOnlyFromWhatDoesNotListen(bool listens)
    {
        using var host = new TestHost();
        var root = UiFixture.NewRoot();
        var cover = root.Put(new Widget { Depth = 1 });
        if (listens)
            cover.Listen();
        else
            cover.SceneObject.Add<HitArea>();
        var below = root.Put(new Widget()).Listen();
        below.RequireComponent<HitArea>().CatchesHeldPointers = true;

        host.Press(Vector2.Zero);
        host.MoveTo(new Vector2(5, 0));
        // The pointer has moved but is still over the cover, so catching must not reach through
        // it.
        Assert.Empty(below.Heard);
        cover.SceneObject.SetActive(false);
        host.MoveTo(new Vector2(10, 0));

        Assert.Equal(listens ? [] : ["down"], below.Heard);
    }

    [Fact]
    public void ThePressedObjectKeepsDragsInPixelsAndTheReleaseButNotTheClick()
    {
        using var host = new TestHost();
        Screen.Resize(414, 896);
        var root = UiFixture.NewRoot();
        var pressed = root.Put(new Widget()).Listen();
        var other = root.Put(new Widget(), 200).Listen();

        host.Press(Vector2.Zero);
        // On a screen 414 by 896 two interface units make one pixel, so a move of 200,20 units is
        // heard as "drag 100,10". It also ends over the other widget, which must hear nothing of a
        // press that began elsewhere.
        host.MoveTo(new Vector2(200, 20));
        // Hiding the pressed object before the release costs it the click, yet it must still hear
        // "up", or it would stay pressed.
        pressed.SceneObject.SetActive(false);
        host.Release();

        Assert.Equal(["down", "drag 100,10", "up"], pressed.Heard);
        Assert.Empty(other.Heard);
    }

    [Fact]
    public void AScreenThatChangesUnderAHeldPointerNeitherDragsNorTakesAwayTheClick()
    {
        using var host = new TestHost();
        Screen.Resize(414, 896);
        var panel = UiFixture.NewRoot().Put(new UiPanel { Size = new Vector2(400), Clips = true });
        var content = panel.Put(new Widget());
        var row = content.Put(new Widget()).Listen();
        panel.SceneObject.Add(new ScrollView { content = content.Transform });

        // These positions are in pixels, not in interface units: 207,448 is the middle of a 414 by
        // 896 screen. The move of 4 pixels is short enough for the list not to take the press
        // over, so the click is still possible.
        InputQueue.PointerDown(new Vector2(207, 448));
        InputQueue.PointerMove(new Vector2(211, 448));
        host.Step();
        // The same spot of the window, now far from the list; a tap there may still end in a click.
        Screen.Resize(300, 600);
        // A shift changes the position without counting as movement. Taken for a move from 211,448
        // to 20,30 it would be heard as "drag -191,-418" and the click would be lost to scrolling.
        InputQueue.PointerShifted(new Vector2(20, 30));
        host.Step();
        Assert.Equal(new Vector2(20, 30), Assert.Single(Pointer.Touches).Position);
        InputQueue.PointerMove(new Vector2(20, 32));
        InputQueue.PointerUp(new Vector2(20, 32));
        host.Step();

        Assert.Equal(["down", "drag 4,0", "drag 0,2", "up", "click"], row.Heard);
    }

    // A free mouse left still while the window takes a new size stands over something else, as if it had moved there.
    [Fact]
    public void AScreenThatChangesUnderAFreePointerHoversWhatIsNowUnderIt()
    {
        using var host = new TestHost();
        Screen.Resize(414, 896);
        var root = UiFixture.NewRoot();
        var left = Hovered(root.Put(new Widget { Size = new Vector2(100) }, -150));
        var right = Hovered(root.Put(new Widget { Size = new Vector2(100) }, 150));
        // ToScreen is called again after the resize, because the same interface point lies at
        // another pixel once the screen has a new size.
        InputQueue.PointerMove(UiRoot.ToScreen(new Vector2(-150, 0)));
        host.Step();

        Screen.Resize(300, 600);
        InputQueue.PointerShifted(UiRoot.ToScreen(new Vector2(150, 0)));
        host.Step();

        Assert.Equal(["over", "out"], left);
        Assert.Equal(["over"], right);
    }

    /// <summary>
    /// Returns the log's own list and not a copy, so a test can keep it from the start and read
    /// what was added later.
    /// </summary>
    private static List<string> Hovered(Widget widget)
    {
        widget.Listen();
        return widget.SceneObject.Add<HoverLog>().Heard;
    }

    private sealed class HoverLog : Component, IHoverHandler
    {
        public List<string> Heard { get; } = [];

        public void OnHover(bool isOver) => Heard.Add(isOver ? "over" : "out");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldPointerIsReleasedWithoutAClickByAModalOrByLossOfFocus(bool byModal)
    {
        using var host = new TestHost();
        var root = UiFixture.NewRoot();
        var held = root.Put(new Widget()).Listen();
        host.Press(Vector2.Zero);

        if (byModal)
        {
            // The modal stands 300 units to the side and does not cover the held widget, so it is
            // the modal itself, and not an area on top, that ends the press and makes the next one
            // at the centre count as none.
            root.Put(new Widget(), 300).SceneObject.Add<ModalInput>();
            host.Release();
            Assert.True(Pointer.WentUp);
            host.Press(Vector2.Zero);
            Assert.False(Pointer.WentDown || Pointer.IsHeld);
        }
        else
            host.SetFocus(false);
        // The "up" was already heard when the modal opened or the focus went, so this release must
        // not add a second one, nor a click.
        host.Release();

        Assert.Equal(["down", "up"], held.Heard);
    }

    [Fact]
    public void ADragScrollsAListInPlaceOfClickingAndTheListComesToRestAtItsEnd()
    {
        using var host = new TestHost();
        var panel = UiFixture.NewRoot().Put(new UiPanel { Size = new Vector2(400), Clips = true });
        var content = panel.Put(new Widget());
        // Eight rows of 100 units run from 200 down to -600, while the panel shows only 200 to
        // -200. Row 7, at -550, is therefore out of reach at first, and the list is at its end
        // when the content has moved up by 800 - 400 = 400.
        var rows = Enumerable.Range(0, 8).Select(i => content.Put(new Widget(), 0, 150 - 100 * i).Listen()).ToArray();
        panel.SceneObject.Add(new ScrollView { content = content.Transform });
        Assert.False(host.CanTap(rows[7]));

        // The drag starts on row 3, at -150, and covers only 200 units. The other 200 have to come
        // from the list running on during the next three seconds.
        host.Drag(new Vector2(0, -150), new Vector2(0, 50), 0.1f);
        host.Run(3);

        Assert.DoesNotContain("click", rows[3].Heard);
        Assert.Equal(400, content.Transform.LocalPosition.Y, 0.5f);
        host.Tap(rows[7]);
        Assert.Contains("click", rows[7].Heard);
    }

    [Fact]
    public void ATextFieldTakesTheKeyboardUntilThePlayerPressesElsewhere()
    {
        using var host = new TestHost();
        var label = UiFixture.NewRoot().Put(new UiLabel());
        label.SceneObject.Add<HitArea>();
        var field = label.SceneObject.Add(new InputField { label = label, characterLimit = 4 });

        host.Tap(field);
        // The line break and the emoji are dropped and the limit of 4 cuts off the "e", which
        // leaves "Яbcd". Left puts the caret before the "d", so Backspace removes the "c" and
        // gives "Яbd".
        host.Type("Я\n😀bcde");
        host.Press(Key.Left);
        InputQueue.KeyDown(Key.Backspace);
        host.Step();
        // The field uses the key up, so the rest of the game must not see it as pressed in that
        // frame.
        Assert.False(Keyboard.WentDown(Key.Backspace));
        host.Tap(new Vector2(300));
        host.Type("x");

        Assert.Equal("Яbd", field.Value);
        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void AnObjectInTheWorldIsPressedOnlyWhereNoWidgetLiesOverIt()
    {
        using var host = new TestHost();
        new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(0, 0, -3);
        var crate = new SceneObject("Crate").Add<BoxCollider>().SceneObject.Add<PointerLog>();
        var widget = UiFixture.NewRoot().Put(new Widget()).Listen();

        host.Tap(widget);
        Assert.Empty(crate.Heard);
        // The point is 100 units above the centre, outside the widget's half height of 50 but
        // still over the crate as the camera sees it.
        host.Press(new Vector2(0, 100));

        Assert.Equal(["down"], crate.Heard);
    }

    [Fact]
    public void SwitchesAndSlidersReportThePlayersChangesButNotQuietOnes()
    {
        using var host = new TestHost();
        var root = UiFixture.NewRoot();
        var toggle = root.Put(new Widget(), 0, 300).Listen().SceneObject.Add<Toggle>();
        var track = root.Put(new Widget { Width = 400 });
        var slider = track.Listen().SceneObject.Add(new Slider { track = track });
        var reports = new List<object>();
        toggle.ValueChanged += isOn => reports.Add(isOn);
        slider.ValueChanged += value => reports.Add(value);
        // Neither quiet change may show up in the reports. They still have to take effect: the
        // toggle is now on, so the tap reports false.
        toggle.SetWithoutNotify(true);
        slider.SetWithoutNotify(0.5f);

        host.Tap(toggle);
        // The track runs from -200 to 200, so -100 gives (-100 + 200) / 400 = 0.25. The move to
        // 390 lies beyond the end and above the track, yet the held slider follows it and stops at
        // 1.
        host.Press(new Vector2(-100, 0));
        host.MoveTo(new Vector2(390, 200));

        Assert.Equal([false, 0.25f, 1f], reports);
    }
}
