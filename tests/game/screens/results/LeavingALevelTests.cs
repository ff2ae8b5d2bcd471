/*
 * Plays a level, ends it by death or by a restart, and checks that the main menu comes back
 * uncovered. StartLevel and AwaitMainMenu bracket each attempt, and DieAndChoose supplies the
 * answer to the game-over popup.
 */
namespace Skulker.Game.Tests.Screens.Results;

/// <summary>The ways out of a real level, with every system running.</summary>
public sealed class LeavingALevelTests : IDisposable
{
    private readonly BattleHost _host = new();

    private static GameOverView GameOver => Menu.Screen<GameOverController>().View;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARevivalAfterADeclinedOneGivesOneHeroAndIsTheLevelsLast()
    {
        StartLevel();
        DieAndChoose(GameOver.btnNoThanks);
        AwaitMainMenu();

        StartLevel();
        BattleHost.Kill(_host.Hero);
        _host.Revive();
        _host.Run(1);
        Assert.Single(All<CharacterPlayerTag>());

        // The second death is answered with the restart button, as the revival has been used up by
        // then.
        DieAndChoose(GameOver.btnRestart);
        AwaitMainMenu();
        Assert.Equal((1, 1), (Reports.Count(TrackId.LevelFailed), _host.Save.displayLevelIndex));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(30)]
    public void AHeroWhoDiesDuringARestartStillReachesTheMainMenu(int framesAfterRestart)
    {
        StartLevel();
        _host.Tap(Menu.Screen<InGameController>().View.btnSettings);
        _host.Run(0.5f);
        // Opening the settings stops game time, so the restart has to get going from a paused
        // state.
        Assert.Equal(0, Time.Scale);
        _host.Tap(Menu.Screen<SettingsController>().View.restartGameBtn);
        _host.Step(framesAfterRestart);
        // The hero may already have died in the frames since the restart, and is killed only if
        // still alive.
        if (_host.Hero.IsAlive)
            BattleHost.Kill(_host.Hero);

        AwaitMainMenu();
    }

    private void StartLevel()
    {
        _host.RunUntil(() => !IsShowing<TransitionView>());
        RemoteSettings.Current.Deliver(("PerksShow", "0"));
        _host.PlayIntoTheLevel();
        _host.Run(1);
    }

    private void DieAndChoose(UIButtonTrigger button)
    {
        BattleHost.Kill(_host.Hero);
        _host.Run(4);
        _host.Tap(button);
    }

    private void AwaitMainMenu()
    {
        _host.RunUntil(IsShowing<MenuView>);
        // The extra two seconds let a popup or transition that is late to appear be caught by the
        // checks below.
        _host.Run(2);
        Assert.Equal(GameState.Generator, _host.Round.gameState);
        Assert.False(GameOver.Active, "The game-over popup covers the menu.");
        Assert.False(IsShowing<TransitionView>() || IsShowing<AdvancedTransitionView>());
    }
}
