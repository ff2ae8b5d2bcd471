/*
 * Loads levels from a made-up catalog of three scenes and checks which one opens, which room is
 * kept and how the first touch starts play. The constructor lets the game start up for a second
 * before it stops the engine and swaps in its own level list.
 */
namespace Skulker.Game.Tests.Screens.Results;

public sealed class LevelStartTests : IDisposable
{
    private static readonly string[] Levels = ["A", "B", "C"];

    private readonly GameHost _host = new(prepare: catalog =>
    {
        foreach (var name in Levels)
            catalog.AddScene(new Template(name, root => root.AddChild("Stage")));
    });

    public LevelStartTests()
    {
        _host.Run(1);
        Engine.Instance.Enabled = false;
        Engine.Instance.levelManager.levelsPreset = new LevelsPreset
        {
            levels =
            [
                .. Levels.Select(name => new LevelItem { sceneName = name, isAllowForRandomSelection = name == "C" }),
            ],
        };
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Level number 2 means index 1. A saved index that disagrees, such as 40, -3 or 0 for level 3,
    /// is replaced and the room falls back to 0. Level 9 lies past the three levels, so the saved
    /// index 2 and its room stand.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 4)]
    [InlineData(40, 2, 1, 0)]
    [InlineData(-3, 1, 0, 0)]
    [InlineData(0, 3, 2, 0)]
    [InlineData(2, 9, 2, 4)]
    public void TheSavedRoomIsKeptOnlyWithItsLevel(int savedIndex, int levelNumber, int loadedIndex, int room)
    {
        _host.EditSave(save =>
            (save.levelIndex, save.displayLevelIndex, save.roomIndex) = (savedIndex, levelNumber, 4)
        );
        LoadLevel();

        Assert.Equal(Levels[loadedIndex], Engine.Instance.levelManager.LastScene);
        Assert.Equal((loadedIndex, room), (_host.Save.levelIndex, _host.Save.roomIndex));
    }

    [Fact]
    public void ATouchRightAfterLoadingStartsTheLevel()
    {
        RemoteSettings.Current.Deliver(("PerksShow", "0"));
        // Hidden so that it cannot take the tap meant for the lobby.
        Menu.Screen<TransitionController>().View.Active = false;
        LoadLevel();
        Menu.Screen<LobbyController>().Show();
        _host.Tap(BattleHost.StickPoint);

        Assert.Single(All<LevelRoomStartedFlag>());
    }

    private void LoadLevel()
    {
        GameCycleUtility.TransitionToLobby();
        _host.RunUntil(() => First<GameInitFlag>().IsAlive);
    }
}
