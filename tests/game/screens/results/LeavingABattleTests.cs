/*
 * Restarts a battle from the settings popup, kills the target one or thirty frames later, and
 * checks that the round still ends in the generator with no battle entities, result popup or boss
 * bar left. The four seconds give a late victory time to show.
 */
namespace Skulker.Game.Tests.Screens.Results;

public sealed class LeavingABattleTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void ARestartFromTheSettingsEndsTheBattleThoughItsTargetFallsMeanwhile(int framesAfterRestart)
    {
        using var host = new BattleHost();
        host.EnterArena(bots: 1);
        host.StartBattle();
        host.AwaitWave(0);
        host.Tap(Menu.Screen<InGameController>().View.btnSettings);
        host.Run(0.5f);
        host.Tap(Menu.Screen<SettingsController>().View.restartGameBtn);
        host.Step(framesAfterRestart);
        BattleHost.Kill(host.Target);
        host.Run(4);

        Assert.Equal(GameState.Generator, host.Round.gameState);
        Assert.Empty(All<PveComponent>());
        Assert.False(IsShowing<InGamePveView>() || IsShowing<GameOverView>());
        Assert.False(Menu.Screen<PVEBarController>().View.Active);
    }
}
