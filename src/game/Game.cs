namespace Skulker.Game;

/// <summary>
/// Starts the screens and drives the framework. It takes each of its steps before <see cref="Engine"/>, which needs its
/// container and its screens. The components that it registers sit on its own object.
/// </summary>
public sealed class Game : HxAbstractBootstrapper
{
    /// <summary>Keeps colour tags out of the log.</summary>
    public bool stripHtmlTags = true;

    /// <summary>The build label that the settings screen shows.</summary>
    public required BuildVersion buildVersion;

    [Inject]
    public UiRoot UiRoot { get; set; } = null!;

    [Inject]
    public UiCamera UiCamera { get; set; } = null!;

    [Inject]
    public LevelManager LevelManager { get; set; } = null!;

    [Inject]
    public GameSceneManager GameSceneManager { get; set; } = null!;

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    [Inject]
    public PushNotification PushNotification { get; set; } = null!;

    // How long the notice of an unreadable save stays, long enough to read the names that it gives.
    private const float UnreadableSaveSeconds = 8;

    // The problem that the player has been told of, so that a failure that goes on is told once.
    private SaveProblem? _toldSaveProblem;
    private bool _hasToldOfUnreadableSave;
    private readonly MessagesToRead _messages = new();

    public override void Configure(IInjectContainer aContainer)
    {
        aContainer.RegisterSingleton(this);
        aContainer.RegisterSingleton(FindInScene<UiRoot>());
        aContainer.RegisterSingleton(FindInScene<UiCamera>());
        aContainer.RegisterSingleton(RequireComponent<LevelManager>());
        aContainer.RegisterSingleton(RequireComponent<GameSceneManager>());
        aContainer.RegisterSingleton(RequireComponent<ResizeScreenHandler>());
        aContainer.RegisterSingleton(RequireComponent<TextLoader>());
        aContainer.RegisterSingleton(RequireComponent<PushNotification>());
    }

    protected override void OnFirstFrame()
    {
        HxInject.InjectMono(this);
        HxDebug.stripHtmlTags = stripHtmlTags;
        HxDebug.verbosity = Verbosity.ErrorsAndWarnings;
        SelectLanguage();
        ActivateAll(UiRoot.Transform);
        InitializeUI(InitializeSystems());

        if (PushNotification.IsEnteredFromNotify)
            HxDebug.Log($"Entered from push notify and reward is {PushNotification.coinsReward} coins.", "[Game]");
    }

    protected override void OnUpdate()
    {
        HxEngine.Execute();
        TellOfUnreadableSave();
        TellOfSaveProblem();
        _messages.Update();
    }

    protected override void OnPhysicsStep() => HxEngine.ExecuteFixed();

    private static T FindInScene<T>()
        where T : Component =>
        SceneObject.FindComponent<T>()
        ?? throw new InvalidOperationException($"The main scene has no {typeof(T).Name}.");

    private void SelectLanguage() => TextLoader.Language = LanguageCodes.Of(Launch.Current.Options.Language);

    private static void ActivateAll(Transform parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.SceneObject.SetActive(true);
    }

    private static Menu InitializeSystems() => HxEngine.Add<Menu>();

    // A start over without a word looks like lost progress, though the old copies lie beside the new save.
    private void TellOfUnreadableSave()
    {
        if (_hasToldOfUnreadableSave)
            return;

        _hasToldOfUnreadableSave = true;
        if (Preferences.UnreadableSave is not { Count: > 0 } names)
            return;

        var text = string.Format(TextLoader.GetByKey("MsgSaveUnreadable"), string.Join(", ", names));
        _messages.Post(nameof(Preferences.UnreadableSave), text, UnreadableSaveSeconds);
    }

    // Saving goes on trying, but whatever is earned meanwhile would be lost at exit without a word.
    private void TellOfSaveProblem()
    {
        var problem = Preferences.SaveProblem;
        if (problem == _toldSaveProblem)
            return;

        _toldSaveProblem = problem;
        if (problem is null)
        {
            _messages.Withdraw(nameof(Preferences.SaveProblem));
            return;
        }

        var text = problem.Fault switch
        {
            SaveFault.DiskFull => TextLoader.GetByKey("MsgSaveFailedDiskFull"),
            SaveFault.NotAllowed => TextLoader.GetByKey("MsgSaveFailedNotAllowed"),
            SaveFault.NotReplaceable => TextLoader.GetByKey("MsgSaveFailedNotReplaceable"),
            _ => TextLoader.GetByKey("MsgSaveFailed"),
        };
        // The name alone fits the notice; game.log has the whole path.
        _messages.Post(nameof(Preferences.SaveProblem), string.Format(text, NameOf(problem.Place)));
    }

    private static string NameOf(string place) =>
        Path.GetFileName(Path.TrimEndingDirectorySeparator(place)) is { Length: > 0 } name ? name : place;

    private static void InitializeUI(Menu menu)
    {
        ScreenOrder.CreateControllers(menu);

        // The first scene loads behind the fade.
        Menu.Screen<TransitionController>().ShowImmediately();

        Menu.Screen<TouchStickController>().SetEnable(false).SetVisible(false);
    }
}
