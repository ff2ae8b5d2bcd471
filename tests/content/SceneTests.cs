namespace Skulker.Content.Tests;

public sealed class SceneTests
{
    [Fact]
    public void EveryFixedSceneExistsAndEveryOrderHasAllItsLevels()
    {
        using var host = new GameHost();
        var names = Enum.GetNames<ScenesEnum>().Except([nameof(ScenesEnum.Game)]);

        Assert.All(names, name => Assert.NotNull(Resources.Catalog.FindScene(name)));
        Assert.All(Enum.GetValues<StoryOrder>(), order => Assert.Equal(58, LevelContent.LevelsOf(order).Length));
    }

    [Fact]
    public void TheBareSceneOpensTheConsole()
    {
        using var host = new GameHost();
        host.Run(1);
        Engine.Instance.gameSceneManager.UnloadCurrentAndLoad(ScenesEnum.LogConsole);
        host.RunUntil(() => Skulker.Platform.Developer.ConsoleWindow.Current!.IsShown);
    }
}
