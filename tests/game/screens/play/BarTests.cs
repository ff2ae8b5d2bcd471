/*
 * Checks the pooled bars and flying labels of the play screens: who holds a bar, how it fills,
 * colours and hides, and when gains merge. Tests request a handle from a controller, change the
 * bar through that handle, and read the view's item to see the result. A handle stays taken until
 * it is released, and hiding alone does not free it, except for the plain progress bar, which is
 * freed by its hide clip. Host supplies the clock for trails, blinks and clips.
 */
using ValueMode = Skulker.Game.Screens.Labels.FlyingLabelsController.ValueMode;

namespace Skulker.Game.Tests.Screens.Play;

public sealed class BarTests : ScreenFixture
{
    private static HealthBarController Health => Menu.Screen<HealthBarController>();
    private static UniversalProgressBarController Segments => Menu.Screen<UniversalProgressBarController>();
    private static PVEBarController Names => Menu.Screen<PVEBarController>();
    private static FlyingLabelsController Labels => Menu.Screen<FlyingLabelsController>();

    /// <summary>
    /// Covers the labels on show at the moment of reading, so an empty list means that they have
    /// all been put away.
    /// </summary>
    private IEnumerable<string> Captions =>
        Labels.View.GetComponentsInChildren<FlyingLabel>().Select(label => label.Caption);

    [Fact]
    public void OnlyAReleasedBarIsHandedOutAgainAndItComesBackClean()
    {
        var hidden = Health.RequestBar(HealthBarKind.Player);
        Health.SetVisible(hidden, false);
        var boss = Health.RequestBar(HealthBarKind.Enemy);
        Assert.NotEqual(hidden, boss);
        // Leaves a size, a name and an empty fill behind, so that the check at the end can tell a
        // cleaned bar from a merely reused one.
        Health.SetScale(boss, 1.8f).SetPlayerName(boss, "Boss").UpdateBar(boss, 0, Vector3.Zero);

        var bar = Health.View.Items[boss];
        // The first round releases the bar and then writes to it with the dead handle; the second
        // releases it twice; -1 and 99 lie outside the pool. None may throw or bring the bar back.
        foreach (var stale in (int[])[boss, boss, -1, 99])
        {
            Health.ReleaseBar(stale);
            Health.SetVisible(stale, true);
            Health.SetScale(stale, 3).UpdateBar(stale, 0.5f, Vector3.One);
        }
        Assert.False(bar.Active);

        Assert.Equal(boss, Health.RequestBar(HealthBarKind.Enemy));
        Assert.Equal(
            (1f, "", Vector3.One),
            (bar.previousFill.FillAmount, bar.playerName.Text, bar.Transform.LocalScale)
        );
    }

    [Fact]
    public void AHiddenSegmentedBarStaysItsHolders()
    {
        var bars = Menu.Screen<UniversalProgressBarController>();
        var charge = bars.RequestBar();
        bars.SetVisible(charge, false);
        Assert.NotEqual(charge, bars.RequestBar());
    }

    /// <summary>
    /// With key "0" a full bar is invisible, with "1" it shows. A bar below full shows under both.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 1)]
    public void TheRemoteKeyDecidesWhetherAFullBarShowsEvenIfItWasMadeEarlier(string key, float alpha)
    {
        var handle = Health.RequestBar(HealthBarKind.Enemy);
        Health.UpdateBar(handle, 1, Vector3.Zero);
        // Set after the bar was made and filled, so Show has to apply the key to bars that already
        // exist.
        RemoteConfig.SetDebugKey(AbTestId.HpBarVisible, key);
        Health.Show();
        Assert.Equal(alpha, Health.View.Items[handle].Alpha);

        Health.UpdateBar(handle, 0.9f, Vector3.Zero);
        Assert.Equal(1, Health.View.Items[handle].Alpha);
    }

    /// <summary>
    /// A player's bar blinks at 0.15 but no longer at 0.2; an enemy's does not blink even at 0.15.
    /// </summary>
    [Theory]
    [InlineData(HealthBarKind.Player, 0.15f, true)]
    [InlineData(HealthBarKind.Player, 0.2f, false)]
    [InlineData(HealthBarKind.Enemy, 0.15f, false)]
    public void TheFillJumpsTheTrailFollowsAndADyingPlayerBlinks(HealthBarKind kind, float health, bool blinks)
    {
        Health.Show();
        var handle = Health.RequestBar(kind);
        var bar = Health.View.Items[handle];
        Health.UpdateBar(handle, health, Vector3.Zero);
        // No time has passed yet: the fill is at its new value while the trail still stands at 1.
        Assert.Equal((health, 1f), (bar.fill.FillAmount, bar.previousFill.FillAmount));

        // Long enough for the trail to arrive, and also the moment at which the blink is sampled;
        // another length could catch the default colour in mid-blink.
        Host.Run(0.45f);
        Assert.Equal(health, bar.previousFill.FillAmount, 0.001f);
        Assert.Equal(blinks, bar.background.Color != bar.defaultColor);

        // Healing must restore the colour at once, without a frame being run.
        Health.UpdateBar(handle, 1, Vector3.Zero);
        Assert.Equal(bar.defaultColor, bar.background.Color);
    }

    [Fact]
    public void ASegmentedBarIsDividedEvenlyAndGlowsWhileFull()
    {
        Segments.Show();
        var id = Segments.RequestBar();
        var bar = Segments.View.Items[id];
        bar.width = 168;
        Segments.SetAndReset(id, 3, UniversalProgressBarController.BaseColor);
        Segments.SetScale(id, 0.85f);
        // 168 / 3 = 56 units a segment, counted from the left edge at -84: the lines stand at -28
        // and 28.
        Assert.Equal([-28f, 28f], bar.Delimiters.Select(line => line.Transform.LocalPosition.X));

        // The returned value tells whether the bar is full. -2 and one step more are not; 5 is
        // held to the limit of 3, and a further step stays there.
        Assert.False(Segments.SetValue(id, -2));
        Assert.False(Segments.IncreaseValue(id));
        Assert.True(Segments.SetValue(id, 5));
        Assert.True(Segments.IncreaseValue(id));
        for (var frame = 0; frame < 30; frame++)
        {
            Segments.UpdateBar(id, 5, Vector3.Zero);
            Host.Step();
        }
        Assert.Equal((3, true), (bar.Value, bar.glowFX.IsPlaying));
        // Thirty frames of updates while full must leave the bar at the scale it was given, not
        // build up on it.
        Assert.Equal(0.85f, bar.rootWidget.Transform.LocalScale.X, 0.001f);

        // A single segment has nothing to divide, and the reset must also end the glow.
        Segments.SetAndReset(id, 1, Color.White);
        Host.Run(1);
        Assert.Empty(bar.Delimiters);
        Assert.False(bar.glowFX.IsPlaying);
    }

    [Fact]
    public void EveryFlagIsDrawn() =>
        Assert.All(Enum.GetValues<Flags>().Skip(1), flag => Assert.NotNull(SpriteLibrary.Find(flag.SpriteName)));

    [Fact]
    public void APlainBarIsFreeAgainWhenItsHideClipHasEnded()
    {
        var plain = Menu.Screen<ProgressBarController>();
        var bar = plain.View.items[0];
        plain.HideBar(0).ShowBar(0);
        // The colour changes exactly at the bounds: 0.29 is still low, 0.3 already normal and 0.7
        // already full.
        foreach (
            var (value, color) in (ReadOnlySpan<(float, Color)>)
                [(0.29f, bar.lowColor), (0.3f, bar.normalColor), (0.7f, bar.fullColor)]
        )
        {
            plain.SetValue(0, value);
            Assert.Equal(color, bar.fill.Color);
        }

        plain.HideBar(0);
        // Bar 0 is still playing its hide clip, so the request must pass over it; half a second
        // later it is handed out again, emptied.
        Assert.Equal(1, plain.RequestBar());
        Host.Run(0.5f);
        Assert.Equal((0, 0f), (plain.RequestBar(), bar.fill.FillAmount));
    }

    [Fact]
    public void NearbyGainsAddUpAndLabelsGoEvenIfTheirTweensAreKilled()
    {
        Labels.SpawnLabel(10, Vector3.Zero, "Coin", ValueMode.Add);
        Host.Run(0.8f);
        // Joins the first label despite lying 5 away in depth, whereas 3 to the side makes a label
        // of its own, and so does another kind at the same point.
        Labels.SpawnLabel(5, new Vector3(0.5f, 0, 5), "Coin", ValueMode.Add);
        Labels.SpawnLabel(7, new Vector3(3, 0, 0), "Coin", ValueMode.Add);
        Labels.SpawnLabel(1, Vector3.Zero, "Crystal", ValueMode.Add);
        Assert.Equal(["+15", "+7", "+1"], Captions);

        Host.Run(0.8f);
        // Without their tweens the labels must still be put away by the next step.
        Tween.KillAll();
        Host.Step();
        Assert.Empty(Captions);

        Labels.SpawnLabel(2, Vector3.Zero, "Coin", ValueMode.Add);
        Labels.SpawnLabel("?", Vector3.Zero, "Unknown");
        Assert.Equal(["+2"], Captions);
        Assert.Contains(Host.TakeLog(LogLevel.Warning), line => line.Contains("Can't spawn label `Unknown`"));
    }

    [Fact]
    public void MovingBarsAllocatesNothing()
    {
        var (health, segments, name) = (
            Health.RequestBar(HealthBarKind.Player),
            Segments.RequestBar(),
            Names.RequestBar()
        );
        Labels.SpawnLabel("3", Vector3.One, lockToTarget: true, "Counter");
        // Runs the whole path once before measuring, so that first-use allocations are not
        // counted.
        Move(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 1; frame < 10; frame++)
            Move(frame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Move(int frame)
        {
            var point = new Vector3(frame, 0, 5);
            // Health falls from 0.9 to 0.1 over the measured frames and the point moves along, so
            // each frame brings a real change.
            Health.UpdateBarWorld(health, 1 - frame / 10f, point);
            Segments.UpdateBarWorld(segments, 1, point);
            Names.UpdateBarWorld(name, 4, point);
            Labels.Execute();
        }
    }
}
