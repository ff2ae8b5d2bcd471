namespace Skulker.Game.Tests.Screens.Results;

public sealed class LeavingABattleTests : IDisposable
{
    private readonly BattleHost _host = new();

    public LeavingABattleTests() => _host.UseWaves(1);

    private static GameOverView GameOver => Menu.Screen<GameOverController>().View;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARevivalAfterADeclinedOneGivesOneHero()
    {
        Fight();
        BattleHost.Kill(_host.Hero);
        _host.Run(4);
        _host.Tap(GameOver.btnNoThanks);
        _host.RunUntil(() => _host.Round.gameState == GameState.Generator);
        _host.Run(2);

        Fight();
        BattleHost.Kill(_host.Hero);
        _host.Revive();
        _host.Run(1);
        Assert.Single(BattleHost.All<CharacterPlayerTag>());
    }

    [Fact]
    public void AWinTakesTheOfferOfARevivalAway()
    {
        Fight(bots: 1);
        BattleHost.Kill(_host.Hero);
        _host.RunUntil(() => GameOver.Active);
        _host.KillEnemies();
        _host.RunUntil(() => _host.Round.gameState == GameState.PVEBattleCompleted);

        Assert.False(GameOver.Active);
    }

    [Fact]
    public void ARestartFromTheSettingsEndsTheBattle()
    {
        Fight(bots: 1);
        var settings = Menu.Screen<SettingsController>().ShowRestartButton(true);
        settings.Show();
        _host.Run(0.5f);
        _host.Tap(settings.View.restartGameBtn);
        _host.Run(3);

        Assert.Equal(GameState.Generator, _host.Round.gameState);
        Assert.Empty(BattleHost.All<PveComponent>());
        Assert.False(BattleHost.IsShowing<InGamePveView>() || Menu.Screen<PVEBarController>().View.Active);
    }

    private void Fight(int bots = 0)
    {
        _host.EnterArena(bots);
        _host.StartBattle();
        _host.AwaitWave(0);
    }
}
