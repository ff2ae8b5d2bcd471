using Skulker.Content.Battle;
using Skulker.Content.Catalogue;
using Skulker.Content.Combat;
using Skulker.Content.Heroes;
using Skulker.Content.Levels;
using Skulker.Content.Levels.Format;
using Skulker.Content.Locations;
using Skulker.Desktop.Ui;
using Skulker.Game.Meta.Bases;
using Skulker.Platform.Input;

namespace Skulker.Desktop.Hosting;

/// <summary>
/// Most of what a first time costs is compiling code, reading files and baking models, and all launches of a process
/// share the results. So other cores go through those first times while the window opens and the player chooses a hero.
/// </summary>
internal static class WarmUp
{
    private const float SecondsToShowTheMenu = 2;
    private const float SecondsOfALevel = 8;
    private const float SecondsOfBattle = 45;

    private static readonly (Vector2 From, Vector2 To) Stroke = (new(0, -500), new(0, -300));

    private static readonly Lazy<Task> Rehearsal = new(() =>
        Task.WhenAll(InBackground(MeetTheHeroes), InBackground(Rehearse))
    );

    public static void Begin()
    {
        NativeHeap.KeepWhatFramesReuse();
        // Reading the levels checks the guards that their rooms name, and what makes the guards is long to make: on a
        // core of its own it is ready by the time the first file names one.
        InBackground(() => _ = Guards.Kinds);
        InBackground(() => _ = LevelFile.All);
        InBackground(SvgRasteriser.ReadAll);
    }

    /// <summary>
    /// Call it after a frame; only the first call counts. Any sooner, the rehearsal would hold up the real launch by
    /// contending for the same code.
    /// </summary>
    public static void BeginRehearsal() => _ = Rehearsal.Value;

    // A failure here is left unobserved: the real launch will meet it too, and report it.
    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>
    /// The generator makes a hero within seconds of the start, and the first level is built soon after: each has a
    /// core to itself.
    /// </summary>
    private static void MeetTheHeroes()
    {
        using var host = Start(new LaunchOptions());
        Cast.BakeHeroes();
    }

    /// <summary>These launches have no data folder, no window and no sound, so they leave no trace.</summary>
    private static void Rehearse()
    {
        using (var level = Start(new LaunchOptions { Developer = true, StartLevel = LevelContent.StoryLevels[0] }))
        {
            StoreABase();
            Play(level, SecondsOfALevel);
        }

        using var battle = Start(new LaunchOptions());
        battle.Run(SecondsToShowTheMenu);
        BattleContent.SkipLobby(HeroRoster.Chomper, HeroRoster.Tiptoe, HeroRoster.Jingle, HeroRoster.Splat);
        Play(battle, SecondsOfBattle);
        Cast.BakeTheRest();
        LocationKit.RehearseEveryModel();
    }

    /// <summary>
    /// The serializer learns a type slowly, and the base's record is first written at the first purchase, and read
    /// back after it. Here it goes only into this launch's preferences, which reach no disk.
    /// </summary>
    private static void StoreABase()
    {
        BaseStorage.Write(BaseStorage.Get(BaseType.TowerHQ));
        _ = BaseStorage.Get(BaseType.TowerHQ);
    }

    /// <summary>Walks onward in short strokes, the first of which sets the round going.</summary>
    private static void Play(HeadlessHost host, float seconds)
    {
        for (var second = 0; second < seconds; second++)
            host.Drag(Stroke.From, Stroke.To, seconds: 1);
    }

    private static HeadlessHost Start(LaunchOptions options)
    {
        var host = new HeadlessHost(options);
        host.Launch.Start(GameContent.CreateCatalog());
        return host;
    }
}
