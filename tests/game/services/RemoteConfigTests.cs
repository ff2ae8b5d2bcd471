/*
 * Checks which value RemoteConfig answers with when defaults, debug overrides and downloads
 * compete, and how decisions and update callbacks follow from it. The calls are static, brought in
 * by the using line, and answer from the instance that Start adds to the scene; before Start they
 * log an error. Start knows two entries only: InterRound, a plain value with default "4", and
 * Camera, which maps "old" and "new" to decisions.
 */
using static Skulker.Game.Services.Remote.RemoteConfig;

namespace Skulker.Game.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Two separate instances, compared by reference, tell which decision was picked.
    /// </summary>
    private readonly Decision _old = new();
    private readonly Decision _new = new();
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ADownloadBeatsADebugOverrideForValuesButNotForKeys()
    {
        Start();
        Assert.Equal("4", GetConfig(AbTestId.InterRound));
        SetDebugKey(AbTestId.InterRound, "7");
        Assert.Equal(7, GetConfigAsInt(AbTestId.InterRound));

        // This download does not even name InterRound, yet it ends the override for values, and
        // the default "4" is back. GetKey goes on answering "7" to the end.
        RemoteSettings.Current.Deliver(("InterShow", "0"));
        Assert.Equal("4", GetConfig(AbTestId.InterRound));
        RemoteSettings.Current.Deliver(("InterRound", "soon"));
        // For text that is no number the two readers differ: GetConfigAsInt gives 0 and
        // RemoteUtils.GetInt gives -1.
        Assert.Equal((0, -1), (GetConfigAsInt(AbTestId.InterRound), RemoteUtils.GetInt(AbTestId.InterRound)));
        Assert.Equal("7", GetKey(AbTestId.InterRound));
    }

    [Fact]
    public void AnUnknownWordFallsBackToTheDefaultDecision()
    {
        Start();
        RemoteSettings.Current.Deliver(("Camera", "new"));
        Assert.Same(_new, GetDecision(AbTestId.Camera));
        RemoteSettings.Current.Deliver(("Camera", "sideways"));
        Assert.Same(_old, GetDecision(AbTestId.Camera));
        Assert.Null(GetDecision(AbTestId.InterRound));
        Assert.Equal(2, _host.TakeLog(LogLevel.Warning).Length);
    }

    [Fact]
    public void TheLastOneShotCallbackRunsOnceAfterTheEvent()
    {
        var heard = "";
        Start().EventConfigUpdate += () => heard += "event ";
        OnConfigUpdate(() => heard += "first ");
        // There is room for one callback, so this replaces "first". It runs after the event on the
        // first download and is then spent; the second download adds just "event".
        OnConfigUpdate(() => heard += "second ");

        for (var download = 0; download < 2; download++)
        {
            RemoteSettings.Current.Deliver();
            _host.Step();
        }

        Assert.Equal("event second event ", heard);
    }

    [Fact]
    public void AMissingServiceOrKeyIsAnErrorAndNoValue()
    {
        // Asked before Start on purpose: the answer is null and the first of the two errors.
        // InterShow is not among the entries of Start, which gives the second.
        Assert.Null(GetConfig(AbTestId.InterShow));
        Start();
        Assert.False(RemoteUtils.Assert(AbTestId.InterShow, ""));

        Assert.Equal(
            ["[RemoteConfig] Not initialized yet!", "[RemoteConfig] Can't find `InterShow` test! (-1)"],
            _host.TakeErrors()
        );
    }

    private RemoteConfig Start()
    {
        var round = new ConfigItem
        {
            kind = Kind.Config,
            name = "InterRound",
            defaultValue = "4",
        };
        var camera = new ConfigItem
        {
            name = "Camera",
            defaultValue = "old",
            decisions = [new() { key = "old", decision = _old }, new() { key = "new", decision = _new }],
        };
        return new SceneObject("Remote").Add(new RemoteConfig { configs = [round, camera] });
    }
}
