/*
 * Reads the keyboard on every frame and runs small trials: resetting tutorials, driving a progress
 * bar and opening screens. OnUpdate hands over to three readers, of which only the tutorial one
 * needs left Shift held. The bar keys share one bar and one running time, so X, which empties
 * both, belongs before C. Results that cannot be seen on a screen are told through Notify.
 */
namespace Skulker.Game.Core.Developer;

/// <summary>Keys that reset tutorials and try screens. They overwrite progress, so only developers get them.</summary>
public sealed class TestBar : Component
{
    private const float SecondsToFill = 3;

    // Free for experiments; nothing reads them.
    public float speed;
    public float rotationSpeed;
    public string[] animations = [];
    public ClipPlayer? animationComponent;
    public int index;
    public int barIndex;
    public float _health;
    public int _starts;
    public int a;
    public int b;
    public BossData? bd1;
    public BossData? bd2;
    public BossData? bd3;
    public PetData? petData;

    private readonly int _bar = 0;
    private float _value;

    [Inject]
    public Game Game { get; set; } = null!;

    private static ProgressBarController Bars => Menu.Screen<ProgressBarController>();

    protected override void OnFirstFrame()
    {
        // Game is null until this injection, so it must come before the log line that reads the
        // build version.
        HxInject.InjectMono(this);
        Log.Info($"<b>Ver.</b> {Launch.Version} (build {Game.buildVersion.value})");
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.H))
            Notify(@"HELP \n C - clear tutorial data");
        // C and V are also bar keys, and ReadBarKeys does not look at Shift, so with Shift held
        // both meanings take effect.
        if (Keyboard.IsHeld(Key.LeftShift))
            ReadTutorialKeys();
        ReadBarKeys();
        ReadScreenKeys();
    }

    private static void ReadTutorialKeys()
    {
        if (Keyboard.WentDown(Key.C))
        {
            SaveBoxLoader.Edit(save => save.pveClicked = false);
            // The rewind happens inside the message: RewindTo edits the save and returns the level
            // to print. Dropping the text would drop the reset too.
            Notify($"Tutorial cleared. LevelIndex = {RewindTo(AbTestId.HQ_Unlock)}");
        }
        if (Keyboard.WentDown(Key.V))
            Notify($"TestBAR! Tutorial cleared. LevelIndex = {RewindTo(AbTestId.Collection)}. Reload Application!");
        if (Keyboard.WentDown(Key.T))
        {
            SaveBoxLoader.Edit(save => save.isPveTutorialCompleted = false);
            Notify("Siege tutorial cleared!");
        }
    }

    /// <summary>Forgets the visits to the base and the collection, and goes to the level that a remote key names.</summary>
    private static int RewindTo(AbTestId key)
    {
        var level = RemoteUtils.GetInt(key);
        // Only levelIndex moves. The display index stays, and LoadStoryLevel still uses it to
        // choose between a saved level and a replay.
        SaveBoxLoader.Edit(save =>
            (save.upgradeBaseShown, save.collectionShown, save.levelIndex) = (false, false, level)
        );
        return level;
    }

    private void ReadBarKeys()
    {
        if (Keyboard.WentDown(Key.Z))
        {
            // Takes a bar through its whole life in one frame: requested, shown empty, placed
            // twice, hidden and released.
            var (bar, place) = (Bars.RequestBar(), new Vector3(10));
            ShowEmpty(bar)
                .SetPosition(bar, place)
                .SetPosition(bar, place, new Vector2(0, 10))
                .HideBar(bar)
                .ReleaseAll();
        }
        if (Keyboard.WentDown(Key.X))
        {
            ShowEmpty(_bar);
            _value = 0;
        }
        if (Keyboard.IsHeld(Key.C))
        {
            // The time held becomes a share of the fill: 1.5 seconds after X gives 0.5, and 3
            // seconds give 1.
            _value += Time.Delta;
            Bars.SetValue(_bar, _value / SecondsToFill);
        }
        if (Keyboard.IsHeld(Key.V))
        {
            _value += Time.Delta;
            Bars.HideBar(_bar);
        }
    }

    private static void ReadScreenKeys()
    {
        if (Keyboard.WentDown(Key.B))
        {
            Menu.Screen<MenuController>().Hide();
            Menu.Screen<TabBarController>().Hide();
            Menu.Screen<LootBoxController>().Show();
        }
        if (Keyboard.WentDown(Key.D))
            Menu.Screen<HorizontalAbilitiesController>().SetPerkPlace(PerkPlace.Chest).Show();
        // The smiles go back to what a new save starts with, and the rest of the save is kept.
        if (Keyboard.WentDown(Key.M))
            SaveBoxLoader.Edit(save => save.smiles = new SaveBox().smiles);
    }

    /// <summary>
    /// The value is set to 0 before the bar is shown, so that an earlier fill does not appear.
    /// Returning the controller lets the Z key carry on the chain.
    /// </summary>
    private static ProgressBarController ShowEmpty(int bar) =>
        Bars.ShowBarIcon(bar, true).ShowBarProgressLine(bar, true).SetValue(bar, 0).ShowBar(bar);

    private static void Notify(string text) => Menu.Screen<PopupNotifyController>().ShowMessage(text);
}

/// <summary>Makes the battle of its scene the tutorial one.</summary>
public sealed class TestTutor : Component
{
    protected override void OnFirstFrame() => Engine.World.Raise(new PveTutorialComponent(isTutorial: true));
}
