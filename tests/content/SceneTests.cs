/*
 * Checks that the scenes named in the enum exist, that each story order has the same number of
 * levels, and that the console shows once its scene is loaded.
 */
namespace Skulker.Content.Tests;

public sealed class SceneTests
{
    /// <summary>Levels may be added; fewer than this means that a file was lost.</summary>
    private const int ShortestStory = 58;

    [Fact]
    public void EveryFixedSceneExistsAndEveryOrderHasAllItsLevels()
    {
        using var host = new GameHost();
        // Game is exempt from the look-up; any other name added to the enum needs a scene at once.
        var names = Enum.GetNames<ScenesEnum>().Except([nameof(ScenesEnum.Game)]);

        Assert.All(names, name => Assert.NotNull(Resources.Catalog.FindScene(name)));
        // The default order is the measure for the others, so its own length is checked first:
        // orders that are all equally short would otherwise agree.
        var length = LevelContent.LevelsOf(StoryOrder.Default).Length;
        Assert.InRange(length, ShortestStory, int.MaxValue);
        Assert.All(Enum.GetValues<StoryOrder>(), order => Assert.Equal(length, LevelContent.LevelsOf(order).Length));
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
