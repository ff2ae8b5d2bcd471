using ValueMode = Skulker.Game.Screens.Labels.FlyingLabelsController.ValueMode;

namespace Skulker.Game.Tests.Screens.Play;

public sealed class BarTests : ScreenFixture
{
    private readonly HealthBarController _health = Menu.Screen<HealthBarController>();
    private readonly UniversalProgressBarController _segments = Menu.Screen<UniversalProgressBarController>();
    private readonly PVEBarController _names = Menu.Screen<PVEBarController>();
    private readonly FlyingLabelsController _labels = Menu.Screen<FlyingLabelsController>();

    private IEnumerable<string> Captions => _labels.View.GetComponentsInChildren<FlyingLabel>().Select(label => label.Caption);

    [Fact]
    public void OnlyAReleasedBarIsHandedOutAgainAndItComesBackClean()
    {
        var hidden = _health.RequestBar(HealthBarKind.Player);
        _health.SetVisible(hidden, false);
        var boss = _health.RequestBar(HealthBarKind.Enemy);
        Assert.NotEqual(hidden, boss);
        _health.SetScale(boss, 1.8f).SetPlayerName(boss, "Boss").UpdateBar(boss, 0, Vector3.Zero);

        var bar = _health.View.Items[boss];
        foreach (var stale in (int[])[boss, boss, -1, 99])
        {
            _health.ReleaseBar(stale);
            _health.SetVisible(stale, true);
            _health.SetScale(stale, 3).UpdateBar(stale, 0.5f, Vector3.One);
        }
        Assert.False(bar.Active);

        Assert.Equal(boss, _health.RequestBar(HealthBarKind.Enemy));
        Assert.Equal((1f, "", Vector3.One), (bar.previousFill.FillAmount, bar.playerName.Text, bar.Transform.LocalScale));
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("1", 1)]
    public void TheRemoteKeyDecidesWhetherAFullBarShowsEvenIfItWasMadeEarlier(string key, float alpha)
    {
        var handle = _health.RequestBar(HealthBarKind.Enemy);
        _health.UpdateBar(handle, 1, Vector3.Zero);
        RemoteConfig.SetDebugKey(AbTestId.HpBarVisible, key);
        _health.Show();
        Assert.Equal(alpha, _health.View.Items[handle].Alpha);

        _health.UpdateBar(handle, 0.9f, Vector3.Zero);
        Assert.Equal(1, _health.View.Items[handle].Alpha);
    }

    [Theory]
    [InlineData(HealthBarKind.Player, 0.15f, true)]
    [InlineData(HealthBarKind.Player, 0.2f, false)]
    [InlineData(HealthBarKind.Enemy, 0.15f, false)]
    public void TheFillJumpsTheTrailFollowsAndADyingPlayerBlinks(HealthBarKind kind, float health, bool blinks)
    {
        _health.Show();
        var handle = _health.RequestBar(kind);
        var bar = _health.View.Items[handle];
        _health.UpdateBar(handle, health, Vector3.Zero);
        Assert.Equal((health, 1f), (bar.fill.FillAmount, bar.previousFill.FillAmount));

        Host.Run(0.45f);
        Assert.Equal(health, bar.previousFill.FillAmount, 0.001f);
        Assert.Equal(blinks, bar.background.Color != bar.defaultColor);

        _health.UpdateBar(handle, 1, Vector3.Zero);
        Assert.Equal(bar.defaultColor, bar.background.Color);
    }

    [Fact]
    public void ASegmentedBarIsDividedEvenlyAndGlowsWhileFull()
    {
        _segments.Show();
        var id = _segments.RequestBar();
        var bar = _segments.View.Items[id];
        bar.width = 168;
        _segments.SetAndReset(id, 3, UniversalProgressBarController.BaseColor);
        _segments.SetScale(id, 0.85f);
        Assert.Equal([-28f, 28f], bar.Delimiters.Select(line => line.Transform.LocalPosition.X));

        Assert.False(_segments.SetValue(id, -2));
        Assert.False(_segments.IncreaseValue(id));
        Assert.True(_segments.SetValue(id, 5));
        Assert.True(_segments.IncreaseValue(id));
        for (var frame = 0; frame < 30; frame++)
        {
            _segments.UpdateBar(id, 5, Vector3.Zero);
            Host.Step();
        }
        Assert.Equal((3, true), (bar.Value, bar.glowFX.IsPlaying));
        Assert.Equal(0.85f, bar.rootWidget.Transform.LocalScale.X, 0.001f);

        _segments.SetAndReset(id, 1, Color.White);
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
        foreach (var (value, color) in (ReadOnlySpan<(float, Color)>)[(0.29f, bar.lowColor), (0.3f, bar.normalColor), (0.7f, bar.fullColor)])
        {
            plain.SetValue(0, value);
            Assert.Equal(color, bar.fill.Color);
        }

        plain.HideBar(0);
        Assert.Equal(1, plain.RequestBar());
        Host.Run(0.5f);
        Assert.Equal((0, 0f), (plain.RequestBar(), bar.fill.FillAmount));
    }

    [Fact]
    public void NearbyGainsAddUpAndLabelsGoEvenIfTheirTweensAreKilled()
    {
        _labels.SpawnLabel(10, Vector3.Zero, "Coin", ValueMode.Add);
        Host.Run(0.8f);
        _labels.SpawnLabel(5, new Vector3(0.5f, 0, 5), "Coin", ValueMode.Add);
        _labels.SpawnLabel(7, new Vector3(3, 0, 0), "Coin", ValueMode.Add);
        _labels.SpawnLabel(1, Vector3.Zero, "Crystal", ValueMode.Add);
        Assert.Equal(["+15", "+7", "+1"], Captions);

        Host.Run(0.8f);
        Tween.KillAll();
        Host.Step();
        Assert.Empty(Captions);

        _labels.SpawnLabel(2, Vector3.Zero, "Coin", ValueMode.Add);
        _labels.SpawnLabel("?", Vector3.Zero, "Unknown");
        Assert.Equal(["+2"], Captions);
        Assert.Contains(Host.TakeLog(LogLevel.Warning), line => line.Contains("Can't spawn label `Unknown`"));
    }

    [Fact]
    public void MovingBarsAllocatesNothing()
    {
        var (health, segments, name) = (_health.RequestBar(HealthBarKind.Player), _segments.RequestBar(), _names.RequestBar());
        _labels.SpawnLabel("3", Vector3.One, lockToTarget: true, "Counter");
        Move(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 1; frame < 10; frame++)
            Move(frame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Move(int frame)
        {
            var point = new Vector3(frame, 0, 5);
            _health.UpdateBarWorld(health, 1 - frame / 10f, point);
            _segments.UpdateBarWorld(segments, 1, point);
            _names.UpdateBarWorld(name, 4, point);
            _labels.Execute();
        }
    }
}
