namespace Skulker.Game.Core.Bootstrap;

/// <summary>
/// Starts and drives the simulation, and is the one way to the shared services and settings. It is created after
/// <see cref="Game"/> and <see cref="GameDataInitializer"/>, whose container, screens and migrated record it needs.
/// </summary>
public sealed class Engine : Component
{
    public const string PoolPresetPath = "Data/PoolPreset";

    private const int PoolsMadePerFrame = 10;

    private static readonly LaunchLocal<Engine?> Running = new();
    private static readonly LaunchLocal<Action?> WorldCreated = new();

    [Inject]
    public TextLoader textLoader = null!;

    public required SoundManager soundManager;
    public required LevelManager levelManager;
    public required GameSceneManager gameSceneManager;
    public required AsyncPooler asyncPooler;

    /// <summary>Every settings asset that is found by its type, the <see cref="GameConfiguration"/> first.</summary>
    public required SettingsAsset?[] settings;

    /// <summary>The hero's entity. It is dead between a death and a revive, so test before use.</summary>
    public Entity playerEntity;

    /// <summary>The engine's own copy of the save record. To change the record, load a fresh one.</summary>
    public SaveBox saveBox = new();

    private readonly List<IService> _services = [];
    private readonly SharedData _sharedData = new();
    private readonly RemoteData _remoteData = new();
    private readonly HxPoolLoaderSystem _loader = new() { countPerStep = PoolsMadePerFrame };
    private EntityWorld? _world;
    private SystemGroup? _systems;
    private SystemGroup? _fixedSystems;

    /// <summary>Raised once, when the world exists and all systems have been initialised.</summary>
    public static event Action? OnWorldCreated
    {
        add => WorldCreated.Value += value;
        remove => WorldCreated.Value -= value;
    }

    public static bool IsRunning => Running.Value != null;

    public static Engine Instance => Running.Value ?? throw new InvalidOperationException("There is no engine yet.");

    public static bool HasWorld => Running.Value?._world != null;

    /// <summary>Exists from the engine's first frame on.</summary>
    public static EntityWorld World => Instance._world ?? throw NoWorld();

    /// <summary>The systems that run once a frame.</summary>
    public SystemGroup systems => _systems ?? throw NoWorld();

    /// <summary>The first service that is a <typeparamref name="T"/>.</summary>
    public static T? GetService<T>()
        where T : class
    {
        foreach (var service in Instance._services)
        {
            if (service is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first settings asset of exactly this type.</summary>
    public static T? GetSettings<T>()
        where T : SettingsAsset
    {
        foreach (var asset in Instance.settings)
        {
            if (asset?.GetType() == typeof(T))
                return (T)asset;
        }
        return null;
    }

    /// <summary>For a service without which the caller cannot work.</summary>
    public static T RequireService<T>()
        where T : class =>
        GetService<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} service.");

    /// <summary>For settings without which the caller cannot work.</summary>
    public static T RequireSettings<T>()
        where T : SettingsAsset =>
        GetSettings<T>() ?? throw new InvalidOperationException($"There are no {typeof(T).Name} settings.");

    public static void AddService(IService service) => Instance._services.Add(service);

    public static void RemoveService(IService service) => Instance._services.Remove(service);

    /// <summary>Replaces the engine's copy of the save record; systems keep the copy they were given.</summary>
    public static void ReloadSaveBox() => Instance.saveBox = SaveBoxLoader.Load();

    public void InitAsyncPooler() => asyncPooler.Init();

    protected override void OnCreate()
    {
        Running.Value = this;
        HxInject.InjectMono(this);
        SaveBoxLoader.Load(saveBox);
    }

    protected override void OnFirstFrame()
    {
        CountRun();
        InitAsyncPooler();
        CreateWorld();

        var configuration = RequireSettings<GameConfiguration>();
        if (!Launch.Current.Options.Developer)
            Launch.Current.TargetFrameRate = configuration.targetFPS;
        _loader.AddPreset(PoolPresetPath).StartLoading();
        UpdateLogSettings(configuration);
    }

    protected override void OnUpdate()
    {
        _loader.Execute();
        _systems?.Run();
    }

    protected override void OnPhysicsStep() => _fixedSystems?.Run();

    protected override void OnDestroy()
    {
        _systems?.Destroy();
        _systems = null;
        _world?.Destroy();
    }

    private static InvalidOperationException NoWorld() => new("The world is created on the engine's first frame.");

    private static void UpdateLogSettings(GameConfiguration configuration) =>
        AdMediation.Current.VerboseLogging = configuration.buildMode == BuildMode.Debug;

    // Others write the record between the engine's creation and its first frame, so it is read again first.
    private void CountRun()
    {
        SaveBoxLoader.Load(saveBox).runNumber++;
        SaveBoxLoader.Write(saveBox);
    }

    private void CreateWorld()
    {
        _world = new EntityWorld();
        _systems = new SystemGroup(_world);
        _fixedSystems = new SystemGroup(_world);

        _sharedData.Reset();
        _services.Add(_sharedData);
        _services.Add(_remoteData);
        _services.Add(CreateApplicationObserver());

        InitUpdateSystems(_systems);
        InitFixedSystems(_fixedSystems);
        WorldCreated.Value?.Invoke();
    }

    private static ApplicationObserver CreateApplicationObserver()
    {
        var holder = new SceneObject(nameof(ApplicationObserver));
        holder.MoveToScene(SceneDirector.Main);
        return holder.Add<ApplicationObserver>();
    }

    private void InitUpdateSystems(SystemGroup group)
    {
        SystemOrder.AddUpdateSystems(group);
        SystemOrder.AddCleaners(group);

        // A few systems also answer calls from outside the run.
        var serviceSystems = group.Systems.OfType<IService>().ToArray();
        object[] shared =
        [
            settings,
            _sharedData,
            soundManager,
            levelManager,
            gameSceneManager,
            saveBox,
            _remoteData,
            .. serviceSystems,
            textLoader,
            asyncPooler,
        ];
        foreach (var instance in shared)
            group.Share(instance);
        ShareSettings(group);

        group.Init();
        _services.AddRange(serviceSystems);
    }

    private void ShareSettings(SystemGroup group)
    {
        foreach (var asset in settings)
        {
            if (asset == null)
                Log.Warn("Null setting in settings (Engine)");
            else
                group.Share(asset);
        }
    }

    private void InitFixedSystems(SystemGroup group)
    {
        SystemOrder.AddFixedSystems(group);
        group.Share(settings).Share(soundManager).Share(_sharedData).Init();
    }
}
