namespace Skulker.Game.Screens.Lobby;

/// <summary>Names the level that has just loaded, and waits for the first touch of the stick to start it.</summary>
public sealed class LobbyController : ScreenController<LobbyView>
{
    private Action? _gameStarted;

    public override void Show()
    {
        View.CurrentLevel = SaveBoxLoader.Load().displayLevelIndex;
        Menu.Screen<TouchStickController>().SetEnable(true).OnTouch(StartGameHandler);
        View.Show();
    }

    public override void Hide() => View.Hide();

    /// <summary>Sets what the first touch starts. It stays until it is set again.</summary>
    public LobbyController OnGameStarted(Action? callback)
    {
        _gameStarted = callback;
        return this;
    }

    private void StartGameHandler()
    {
        Menu.Screen<TouchStickController>().SetVisible(true);

        var save = SaveBoxLoader.Load();
        Menu.Screen<InGameController>()
            .ShowSettingsButton(true)
            .SetCashValue(save.coins, true)
            .SetCrystalsValue(save.crystals, true)
            .ShowCashBar(true)
            .ShowCrystalBar(true)
            .ShowEnemiesLeft(true)
            .Show();

        _gameStarted?.Invoke();
        View.Hide();
    }
}
