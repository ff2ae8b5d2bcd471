namespace Skulker.Tests.Playtests;

/// <summary>The whole game with the automatic player in front of it.</summary>
public sealed class Playtest : GameHost
{
    public Playtest(LaunchOptions? options = null, Action<Catalog>? prepare = null)
        : base(options, prepare) => Player = new AutoPlayer(this);

    public AutoPlayer Player { get; }

    /// <summary>A player who has seen every tutorial, and whose next level is the named one.</summary>
    public static Playtest Before(string level, LaunchOptions? options = null)
    {
        var test = new Playtest(options);
        test.MakeNext(level);
        test.EditSave(HomeVisit.SkipTutorials);
        return test;
    }

    public void MakeNext(string level)
    {
        var index = Array.FindIndex(LevelContent.DefaultPreset.Value.levels, item => item.sceneName == level);
        EditSave(save => (save.levelIndex, save.displayLevelIndex) = (index, index + 1));
    }
}
