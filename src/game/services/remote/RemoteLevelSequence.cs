namespace Skulker.Game.Services.Remote;

/// <summary>Gives the level manager the order of levels that the remote configuration asks for.</summary>
public sealed class RemoteLevelSequence : Component
{
    // The configuration may still be on its way at start-up.
    private const float SecondCheckDelay = 10f;

    public required LevelManager levelManager;

    /// <summary>The order for the word "a".</summary>
    public required LevelsPreset presetA;

    /// <summary>The order for the word "b".</summary>
    public required LevelsPreset presetB;

    /// <summary>The order for any other word.</summary>
    public required LevelsPreset defaultPreset;

    private HxTaskManager? _tasks;

    protected override void OnFirstFrame()
    {
        Check();
        _tasks = HxTaskManager.Do(false).Delay(SecondCheckDelay).InstantTask(Check);
    }

    protected override void OnDestroy() => _tasks?.Kill();

    private void Check()
    {
        var (preset, description) = RemoteConfig.GetConfig(AbTestId.LevelSeq)?.ToLowerInvariant() switch
        {
            "a" => (presetA, "Level Preset A"),
            "b" => (presetB, "Level Preset B"),
            _ => (defaultPreset, "Default Level Preset"),
        };
        levelManager.levelsPreset = preset;
        Log.Info(description);
    }
}
