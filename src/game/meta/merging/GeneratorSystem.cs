/*
 * Waits for a spawn request and then either replaces the current scene with the generator or, for
 * a developer with skipGenerator set, goes straight on to the level. In both cases the transition
 * screen is hidden at the end, after a load by LoadedHandler.
 */
namespace Skulker.Game.Meta.Merging;

/// <summary>Loads the generator scene when the game cycle asks for it, and lifts the fade once it is there.</summary>
public sealed class GeneratorSystem : EntitySystem, IService
{
    private readonly Filter _requests = Filter.Of<GeneratorSpawnComponentFlag>();

    [Shared]
    public SharedData sharedData = null!;

    [Shared]
    public GameSceneManager gameSceneManager = null!;

    [Shared]
    public GameConfiguration gameConfiguration = null!;

    public override void Run()
    {
        if (_requests.IsEmpty)
            return;

        if (gameConfiguration.skipGenerator && Launch.Current.Options.Developer)
            SkipToLevel();
        else
            gameSceneManager.OnLoaded(LoadedHandler).UnloadCurrentAndLoad(ScenesEnum.Generator);
    }

    private void SkipToLevel()
    {
        // Normally the merge picks the round's hero; with the scene skipped, the default one has
        // to be set before the level is asked for.
        sharedData.roundData.heroData = gameConfiguration.defaultHeroData;
        Menu.Screen<InGameController>().Hide();
        Generator.LeaveThroughIris();
        Menu.Screen<TransitionController>().Hide();
    }

    private static void LoadedHandler()
    {
        LevelLoader.MakeActive(nameof(ScenesEnum.Generator));
        Menu.Screen<TransitionController>().Hide();
    }
}
