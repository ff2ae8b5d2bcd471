/*
 * Assembles the scene named after ScenesEnum.Game from what the content areas have put into a
 * ContentSet. Create only wraps Build in a template, so the set is read when the scene is built,
 * and GameContent calls it after the areas have registered. Build makes the camera and the UI root
 * first, because the developer content takes both, then the services and the audio, whose sound
 * manager the bootstrap passes to the engine. Parts registered through AddToMainScene come last,
 * under the same root.
 */
using Skulker.Content.Developer;
using Skulker.Content.Services;
using Skulker.Content.Texts;

namespace Skulker.Content.Catalogue;

/// <summary>
/// The scene that stays for the whole launch. Its components take their creation and first-frame steps in the order in
/// which they are added here, and the game relies on that order.
/// </summary>
internal static class MainScene
{
    public static Template Create(ContentSet content) => new(nameof(ScenesEnum.Game), root => Build(root, content));

    private static void Build(SceneObject root, ContentSet content)
    {
        var camera = AddCamera(root.AddChild("Main Camera"));
        var uiRoot = AddUiRoot(root.AddChild("UI Root"));
        DeveloperContent.AddTo(root, uiRoot, camera);
        ServiceSetup.AddTo(root);
        var soundManager = AudioSetup.AddTo(root);
        AddBootstrap(root.AddChild("Bootstrap"), content, soundManager);

        // Parts run in the order of their registration, and by now the engine and the managers
        // stand on the Bootstrap object.
        foreach (var addPart in content.MainSceneParts)
            addPart(root);
    }

    private static Camera AddCamera(SceneObject holder)
    {
        var camera = holder.Add<Camera>();
        holder.Add(new CameraDirector { camera = camera });
        holder.Add(new HxCameraShake { cameras = [camera], presets = [CoreContent.KillShake] });
        return camera;
    }

    private static UiRoot AddUiRoot(SceneObject holder)
    {
        var uiRoot = holder.Add<UiRoot>();
        holder.Add<UiCamera>();
        AdViews.AddTo(uiRoot);
        return uiRoot;
    }

    private static void AddBootstrap(SceneObject holder, ContentSet content, SoundManager soundManager)
    {
        holder.Add<LevelLoader>();
        // New objects must join the content scene, or heroes would outlive their levels.
        var levelManager = holder.Add(
            new LevelManager { levelsPreset = LevelContent.DefaultPreset, setLoadedSceneAsActive = true }
        );
        var sceneManager = holder.Add(new GameSceneManager { setLoadedSceneAsActive = true });
        holder.Add(new TextLoader { translations = Translations.All });
        holder.Add<ResizeScreenHandler>();

        holder.Add(new Game.Game { buildVersion = CoreContent.Build });
        holder.Add(
            new GameDataInitializer
            {
                generatorData = GeneratorContent.Data,
                gameInitData = CoreContent.InitData,
                levelManager = levelManager,
            }
        );
        // The initializer is evaluated before the outer Add, so the AsyncPooler joins the holder
        // ahead of the engine that refers to it. The settings are copied here, so one added to the
        // set afterwards would not reach the engine.
        holder.Add(
            new Engine
            {
                soundManager = soundManager,
                levelManager = levelManager,
                gameSceneManager = sceneManager,
                asyncPooler = holder.Add<AsyncPooler>(),
                settings = [.. content.Settings],
            }
        );

        holder.Add<PushNotification>();
        // Shares the engine's level manager and the default preset that this manager was given
        // above; a change of default has to be made in both places.
        holder.Add(
            new RemoteLevelSequence
            {
                levelManager = levelManager,
                defaultPreset = LevelContent.DefaultPreset,
                presetA = LevelContent.PresetA,
                presetB = LevelContent.PresetB,
            }
        );
    }
}
