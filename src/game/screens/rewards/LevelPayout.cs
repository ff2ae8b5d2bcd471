namespace Skulker.Game.Screens.Rewards;

/// <summary>Pays for a won level: the coins fly to the counter, and when the last has landed the story moves on.</summary>
internal static class LevelPayout
{
    /// <summary>What one flying coin stands for.</summary>
    public const int CoinValue = 10;

    public static void Start(int reward, Vector3 source, IController screen, Action? onSaved)
    {
        var hud = Menu.Screen<InGameController>().SetCashValue(SaveBoxLoader.Load().coins, true).ShowCashBar(true);
        Menu.Screen<FlyingCoinsController>()
            .SpawnCoins(reward / CoinValue, source, hud.GetCashBarPosition())
            .OnComplete(() =>
            {
                hud.ShowCashBar(false);
                screen.Hide();
                Save(reward);
                onSaved?.Invoke();
            });
    }

    // The record is loaded only now: ads and late pickups have written it since the screen opened.
    private static void Save(int reward)
    {
        var save = SaveBoxLoader.Load();
        save.coins += reward;
        save.levelIndex++;
        save.displayLevelIndex++;
        SaveBoxLoader.Write(save);
    }
}
