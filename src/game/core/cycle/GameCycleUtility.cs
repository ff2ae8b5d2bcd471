namespace Skulker.Game.Core.Cycle;

/// <summary>What happens on entering and leaving each <see cref="GameState"/>. Every enter action stores its state.</summary>
public static partial class GameCycleUtility
{
    private const float VictoryDelay = 2;

    private static SharedData sharedData => Engine.RequireService<SharedData>();
    private static GameConfiguration gameConfiguration => Engine.RequireSettings<GameConfiguration>();
    private static EntityWorld world => Engine.World;
    private static LevelManager levelManager => Engine.Instance.levelManager;
    private static InGameController hud => Menu.Screen<InGameController>();
    private static bool IsDeveloper => Launch.Current.Options.Developer;
    private static SoundManager soundManager => Engine.Instance.soundManager;

    /// <summary>Asks for a change of state, which the next run of the systems makes.</summary>
    public static void RequestState(GameState state) => world.Raise(new GameCycleSetStateFlag(state));

    /// <summary>Wins the round where the hero stands, and asks for its result after a moment to take the win in.</summary>
    public static void WinOnTheSpot(GameState result)
    {
        Menu.Screen<TouchStickController>().Suspend();
        SaveBoxLoader.Edit(save => save.roomIndex = 0);
        sharedData.roundData.isPlayerWin = true;
        world.Raise<LevelCompletedFlag>();
        sharedData.roundData.CallLater(VictoryDelay, () => RequestState(result));
    }

    /// <summary>Runs either the story's level system or the three battle systems.</summary>
    public static void UpdateSystemsByMode(bool isPveMode)
    {
        SetRunSystemState(NamedSystems.LevelSystem, !isPveMode);
        SetRunSystemState(NamedSystems.PveSystem, isPveMode);
        SetRunSystemState(NamedSystems.WaveSpawnerSystem, isPveMode);
        SetRunSystemState(NamedSystems.BotsSpawnerSystem, isPveMode);
    }

    public static void SetRunSystemState(NamedSystems system, bool state) =>
        Engine.Instance.systems.SetRunning(system.ToString(), state);
}
