/*
 * Checks the timing and callbacks of the two covers used between scenes, the fade and the iris.
 * Both write to _heard when they finish showing or hiding, so a test compares one list to see what
 * was reported and in which order. Callbacks given to OnShowComplete and OnHideComplete are used
 * up when they run, while the events fire at each completion.
 */
namespace Skulker.Game.Tests.Screens;

public sealed class TransitionTests : IDisposable
{
    private readonly GameHost _host = new();
    private readonly List<string> _heard = [];

    // Screens of their own, so that the running game's use of its covers does not get in the way.
    private readonly TransitionController _fade = new();
    private readonly AdvancedTransitionController _iris = new();

    public TransitionTests()
    {
        // These screens are not created through Menu, so they have to be started by hand before
        // use.
        _fade.AddedToEngine();
        _iris.AddedToEngine();
        _fade.OnShowComplete(() => _heard.Add("shown")).OnHideComplete(() => _heard.Add("hidden"));
        _iris.OnShowComplete(() => _heard.Add("closed")).OnHideComplete(() => _heard.Add("opened"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ADelayedFadeStartsClearAndReportsOnceEventFirst()
    {
        _fade.EventShowComplete += () => _heard.Add("event");
        _fade.ShowImmediately().Show(0.25f);
        _host.Run(0.2f);
        // The fade was opaque a moment ago, yet it is clear during the 0.25 second delay. It is
        // still unfinished at 0.45 seconds and done by 0.55.
        Assert.Equal(0, _fade.View.Alpha);
        _host.Run(0.25f);
        Assert.Empty(_heard);
        _host.Run(0.1f);
        Assert.Equal(1, _fade.View.Alpha);

        _fade.Show();
        _host.Run(1);
        // The second showing repeats just the event, since the callback was spent on the first.
        Assert.Equal(["event", "shown", "event"], _heard);
    }

    [Fact]
    public void AFadeThatIsCutShortLeavesItsCallbackForTheNext()
    {
        _fade.Show();
        _host.Run(0.1f);
        _fade.Hide();
        _host.Run(1);
        // The interrupted showing reports nothing; its callback stays in wait and runs when the
        // next showing completes.
        Assert.Equal(["hidden"], _heard);
        Assert.False(_fade.View.SceneObject.ActiveSelf);

        _fade.Show();
        _host.Run(1);
        Assert.Equal(["hidden", "shown"], _heard);
    }

    [Fact]
    public void ShowImmediatelyDoesNotStopAFadeOut()
    {
        _fade.ShowImmediately().Hide();
        _host.Run(0.1f);
        // The running fade-out wins over this call and still ends with the view hidden.
        _fade.ShowImmediately();
        _host.Run(1);

        Assert.Equal(["hidden"], _heard);
        Assert.False(_fade.View.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheIrisTakesASecondOfGameTimeEachWay()
    {
        // With game time stopped, two seconds do not move the iris. After that it is still closing
        // at 0.9 seconds and closed at 1.1.
        Time.Scale = 0;
        _iris.Show();
        _host.Run(2);
        Time.Scale = 1;
        _host.Run(0.9f);
        Assert.Empty(_heard);
        _host.Run(0.2f);
        Assert.True(_iris.View.topBackground.SceneObject.ActiveInHierarchy);

        _iris.Hide();
        // The top background disappears as soon as opening begins, not at its end.
        Assert.False(_iris.View.topBackground.SceneObject.ActiveInHierarchy);
        _host.Run(1.1f);
        Assert.Equal(["closed", "opened"], _heard);
        Assert.False(_iris.View.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheSpinnerSurvivesBeingShownWhileItFadesOut()
    {
        // The last call comes while the fade-out is pending, which must not hide the spinner a
        // second later.
        _fade.ShowImmediately().ShowPreloader(true).ShowPreloader(false).ShowPreloaderImmediately(true);
        _host.Run(1);

        var dots = _fade.View.preloader?.GetComponentsInChildren<UiSprite>() ?? [];
        Assert.Contains(dots, dot => dot.Alpha > 0.9f && dot.SceneObject.ActiveInHierarchy);
        // A bright dot and a dim one at the same moment show that the dots do not share one alpha.
        Assert.Contains(dots, dot => dot.Alpha < 0.2f);
    }
}
