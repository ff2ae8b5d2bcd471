/*
 * Exercises the common base of the game's screens with a tiny SampleController and SampleView in
 * place of a real screen. The constructor sets up a bare UI root, the injected services and a view
 * template, from which Menu creates the screen. A tap goes from the button to
 * SampleView.EventClick and on to SampleController.Clicks, as long as both have subscribed through
 * AddHandlers. Further tests cover resizing, the spinner, clip events and a view that fails to
 * build.
 */
using Skulker.Content.Ui;

namespace Skulker.Game.Tests.Screens;

public sealed class ScreenPatternTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly UiRoot _root;
    private readonly Menu _menu;
    private readonly SampleController _screen;

    public ScreenPatternTests()
    {
        _root = new SceneObject("UI").Add<UiRoot>();
        // The services and the template have to be in place before Create, which builds the view
        // on the spot; the screen's Resize comes from this container.
        var container = new HxInjectContainer();
        container.RegisterSingleton(_root);
        container.RegisterSingleton(_root.SceneObject.Add<ResizeScreenHandler>());
        HxInject.SetInjector(container);
        // The catalog path repeats the view's type name as folder and as file, as it does for
        // BrokenView below.
        Resources.Catalog.AddResource("UI/SampleView/SampleView", new Template("SampleView", BuildSample));

        _menu = HxEngine.Add<Menu>().Create<SampleController>();
        _screen = Menu.Screen<SampleController>();
    }

    private UIButtonTrigger Button => _screen.View.button;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AViewStartsHiddenAndOverhangsEveryScreenSize()
    {
        Assert.False(_screen.View.SceneObject.ActiveSelf);
        // The view is 20 units larger than the UI area in both directions: 828 x 1792 becomes 848
        // x 1812. On a 1080 x 1920 screen the area is 1080 * 1792 / 1920 = 1008 wide, hence 1028.
        Assert.Equal(new Vector2(848, 1812), _screen.View.Widget.Size);

        Screen.Resize(1080, 1920);
        Assert.Equal((1028, 1812), (_screen.View.Widget.Width, _screen.View.Height));
    }

    [Fact]
    public void ShowingAgainNeverSubscribesTwice()
    {
        // Hiding a screen that was never shown must not upset the later subscriptions. The first
        // tap then comes after two shows in a row and the second after a hide and show; a double
        // subscription would count more than 2.
        _screen.Hide();
        _screen.Show();
        _screen.Show();
        _host.Tap(Button);
        _screen.Hide();
        _screen.Show();
        _host.Tap(Button);

        Assert.Equal(2, _screen.Clicks);
    }

    [Fact]
    public void DestroyingAScreenTakesItsViewAlong()
    {
        var view = _screen.View;
        _menu.DestroyController<SampleController>();
        // Destroying a screen that is already gone must do nothing.
        _menu.DestroyController<SampleController>();
        _host.Step();

        Assert.False(view.Exists());
        Assert.False(_menu.ContainsController<SampleController>());
    }

    [Fact]
    public void AButtonShrinksAndReportsATapInOrderUnlessDisabled()
    {
        var heard = "";
        Button.EventDown += () => heard += "down ";
        Button.EventUp += () => heard += "up ";
        Button.EventClick += () => heard += "click ";
        // Each handler appends its word, so the final string proves the order as well as the
        // number of calls. The tap on the disabled button must add nothing to it.
        Button.EventClickButton += _ => heard += "button";
        _screen.Show();

        _host.Press(Vector2.Zero);
        _host.Run(0.2f);
        Assert.Equal(0.9f, Button.Scale, 3);
        _host.Release();
        _host.Run(0.3f);
        Button.Enabled = false;
        _host.Tap(Button);

        Assert.Equal(("down up click button", 1f), (heard, Button.Scale));
    }

    [Fact]
    public void TheSizeIsAnnouncedOnTheFirstFrameAndAtEachChange()
    {
        List<(Vector2, float)> heard = [];
        _screen.Resize.OnResizeEvent((size, scale) => heard.Add((size, scale)));
        // Four resizes give three announcements, because the repeated size is passed over. For
        // 1080 x 2340 the width works out at about 827 but is announced as 828. The scale is the
        // width divided by 828, so 1008 gives about 1.22.
        foreach (var (width, height) in new[] { (1080, 2340), (1080, 2340), (1080, 1920), (414, 896) })
        {
            Screen.Resize(width, height);
            _host.Step();
        }

        Assert.Equal([(new(828, 1792), 1), (new(1008, 1792), 1008 / 828f), (new(828, 1792), 1)], heard);
    }

    [Fact]
    public void ASpinnerTurnsAtItsPaceOverAPausedGameAndStandsUprightWhenStopped()
    {
        var spinner = new SceneObject("Spinner").Add<Widget>().Spinning(-320).Transform;
        // With game time at a standstill, the spinner can turn only if it runs on real time.
        Time.Scale = 0;

        // Several whole turns and surges, so that the angle wraps.
        const float Seconds = 3;
        var turned = 0f;
        for (var frame = 0; frame < Seconds * CoreContent.FrameRate; frame++)
        {
            var before = spinner.Up;
            _host.Step();
            // The rotation wraps, so the signed angle between two frames is summed instead: Angle
            // gives the size and the cross product's Z the direction, negative for clockwise.
            // Three seconds at -320 come to -960 degrees. This works while one frame turns less
            // than 180 degrees.
            turned += Vector3.Angle(before, spinner.Up) * MathF.Sign(Vector3.Cross(before, spinner.Up).Z);
        }
        Assert.Equal(-320, turned / Seconds, tolerance: 5);

        spinner.RequireComponent<RotateAnimation>().IsPlaying = false;
        // Stopping takes effect in the next frame and resets the rotation instead of freezing it
        // where it was.
        _host.Step();
        Assert.Equal(Quaternion.Identity, spinner.LocalRotation);
    }

    [Fact]
    public void AClipEventReachesTheNamedMethod()
    {
        var relay = new AnimationEvents { view = _screen.View, function2 = nameof(SampleView.Show) };
        relay.Execute2();
        // No method name was set for the first slot, so this call must leave one logged error and
        // not throw.
        relay.Execute1();

        Assert.True(_screen.View.Active);
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void AViewThatCannotBeBuiltEndsTheLaunchNamingTheScreenAndTheCause()
    {
        Resources.Catalog.AddResource(
            "UI/BrokenView/BrokenView",
            new Template("BrokenView", _ => throw new InvalidDataException("coin.svg is damaged"))
        );

        // The fault has to carry the screen's name and the inner cause, since either alone would
        // not tell what to repair.
        var fault = Assert.Throws<FatalFault>(() => _menu.Create<BrokenController>());

        Assert.Contains(nameof(BrokenController), fault.Message);
        Assert.Contains("coin.svg is damaged", fault.Message);
    }

    private static void BuildSample(SceneObject root)
    {
        root.Add<Widget>();
        var button = root.AddChild("Button");
        button.Add<Widget>();
        button.Add<HitArea>();
        // The view comes last because its required button must exist when it is constructed.
        root.Add(new SampleView { button = button.Add<UIButtonTrigger>() });
    }

    private sealed class SampleView : UIElement
    {
        public required UIButtonTrigger button;

        public event ViewAction? EventClick;

        public void Show()
        {
            AddHandlers();
            Active = true;
        }

        public void Hide()
        {
            RemoveHandlers();
            Active = false;
        }

        /// <summary>
        /// Listening here ties the button to AddHandlers and RemoveHandlers, so a hidden view no
        /// longer passes clicks on.
        /// </summary>
        protected override void Subscribe() => Listen(button, () => EventClick?.Invoke());
    }

    private sealed class SampleController : ScreenController<SampleView>
    {
        [Inject]
        public ResizeScreenHandler Resize
        {
            get => Injected(field);
            set;
        }

        public int Clicks { get; private set; }

        public override void Show()
        {
            // Controller and view each keep their own subscription, so Show and Hide must handle
            // both or clicks would stop halfway.
            AddHandlers();
            View.Show();
        }

        public override void Hide()
        {
            RemoveHandlers();
            View.Hide();
        }

        protected override void Subscribe() => View.EventClick += ClickHandler;

        protected override void Unsubscribe() => View.EventClick -= ClickHandler;

        private void ClickHandler() => Clicks++;
    }

    /// <summary>
    /// Never gets constructed, as its template throws first.
    /// </summary>
    private sealed class BrokenView : UIElement;

    private sealed class BrokenController : ScreenController<BrokenView>
    {
        public override void Show() { }

        public override void Hide() { }
    }
}
