namespace Skulker.Tests;

/// <summary>
/// The whole game, started as the executable starts it and run through its first frame. For a second launch, give the
/// first a data folder, dispose of it, and make another host on the same folder.
/// </summary>
public class GameHost : TestHost
{
    /// <summary>A touch of the screen here moves the stick.</summary>
    public static readonly Vector2 StickPoint = new(0, -500);

    /// <param name="options">The seed, language, data folder and so on.</param>
    /// <param name="prepare">Runs before the game starts: the place to store a save record or add test scenes.</param>
    public GameHost(LaunchOptions? options = null, Action<Catalog>? prepare = null)
        : base(options)
    {
        try
        {
            var catalog = GameContent.CreateCatalog(leavingOutFaultyFiles: true);
            prepare?.Invoke(catalog);
            Launch.Start(catalog);
            Step();
        }
        catch
        {
            // A launch left running would fail every later test on this thread.
            Launch.Dispose();
            throw;
        }
    }

    public GameHost(TempFolder dataFolder)
        : this(dataFolder.Options) { }

    public RoundData Round => RunningGame.Round;

    public Entity Hero => RunningGame.Hero;

    /// <summary>The save record as it is stored now.</summary>
    public SaveBox Save => SaveBoxLoader.Load();

    public void EditSave(Action<SaveBox> edit) => SaveBoxLoader.Edit(edit);

    /// <summary>
    /// Leaves the generator for the record's level with Chomper, as a merge does, and walks out of its lobby into the
    /// first room.
    /// </summary>
    public void PlayIntoTheLevel()
    {
        Round.heroData = HeroRoster.Chomper;
        Menu.Screen<MenuController>().Hide();
        Menu.Screen<TabBarController>().Hide();
        Engine
            .Instance.gameSceneManager.OnUnloaded(() => GameCycleUtility.RequestState(GameState.Lobby))
            .UnloadScene(ScenesEnum.Generator);
        RunUntil(() => Hero.IsAlive && IsShowing<LobbyView>());
        Run(1);
        this.Tap(StickPoint);
        RunUntil(() => Round.gameState == GameState.StealthMode);
    }
}
