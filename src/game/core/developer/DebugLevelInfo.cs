/*
 * Keeps a debug label in step with the round's data. Initialize runs when the engine's world is
 * created, fetches the shared data, and shows or hides the object as the configuration says. The
 * scene handlers decide when there is a level to name, and OnUpdate writes the text only while
 * both the data and a level scene are there.
 */
namespace Skulker.Game.Core.Developer;

/// <summary>Names the level and the room, and counts the enemies left. Its first frame must come before the engine's.</summary>
public sealed class DebugLevelInfo : Component
{
    public required WorldText levelInfoText;
    public SharedData? sharedData;
    public bool initialized;
    public string sceneName = "";

    protected override void OnFirstFrame() => Engine.OnWorldCreated += Initialize;

    protected override void OnEnable()
    {
        SceneDirector.SceneLoaded += SceneLoadedHandler;
        SceneDirector.SceneUnloaded += SceneUnloadedHandler;
    }

    protected override void OnUpdate()
    {
        if (initialized && sharedData?.roundData is { } round)
            levelInfoText.Text = $"L: {sceneName} R: {round.roomIndex} Enemies: {round.enemiesLeft}";
    }

    private void Initialize()
    {
        sharedData = Engine.GetService<SharedData>();
        levelInfoText.Text = "";
        SceneObject.SetActive(Engine.RequireSettings<GameConfiguration>().showDebugInfo);
    }

    private void SceneLoadedHandler(Scene scene)
    {
        // Scenes are told apart by name, so these enum members must be spelled like their scenes.
        if (
            scene.Name
            is not (nameof(ScenesEnum.Game) or nameof(ScenesEnum.Generator) or nameof(ScenesEnum.BaseUpgrade))
        )
            (initialized, sceneName) = (true, scene.Name);
    }

    /// <summary>
    /// Unloading any scene blanks the label until the next level scene loads.
    /// </summary>
    private void SceneUnloadedHandler(Scene scene) => (initialized, levelInfoText.Text) = (false, "");
}
