namespace Skulker.Tests.Playtests;

/// <summary>The whole game with the automatic player in front of it.</summary>
public sealed class Playtest : GameHost
{
    public Playtest(LaunchOptions? options = null, Action<Catalog>? prepare = null)
        : base(options, prepare) => Player = new AutoPlayer(this);

    public AutoPlayer Player { get; }

    public static Entity Hero => Engine.Instance.playerEntity;

    /// <summary>A player who has seen every tutorial, and whose next level is the named one.</summary>
    public static Playtest Before(string level, int seed = 1, Action<SaveBox>? edit = null) =>
        new(
            new LaunchOptions { Seed = seed },
            _ =>
            {
                var index = Array.FindIndex(LevelContent.DefaultPreset.Value.levels, item => item.sceneName == level);
                Assert.True(index >= 0, $"{level} is not in the story.");
                var save = SaveBoxLoader.Load();
                (save.levelIndex, save.displayLevelIndex) = (index, index + 1);
                save.tutorialComplete = save.upgradeBaseShown = save.collectionShown = save.pveClicked = true;
                edit?.Invoke(save);
                SaveBoxLoader.Write(save);
            }
        );
}
