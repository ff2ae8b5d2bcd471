namespace Skulker.Game.Core.Device;

/// <summary>Ends the battle of a player who has been away for too long, as a server would.</summary>
public sealed class DisconnectionSystem : EntitySystem
{
    private const float FadeDelay = 0.25f;

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Init()
    {
        if (Engine.GetSettings<GameConfiguration>() is not { useDisconnection: true } configuration)
            return;
        if (Engine.GetService<ApplicationObserver>() is not { } observer)
            return;

        observer.DisconnectionTime = configuration.disconnectionTime;
        observer.EventDisconnected += OnDisconnection;
    }

    private static void ReturnToGenerator()
    {
        Menu.Screen<SpinController>().Hide();
        Menu.Screen<HorizontalAbilitiesController>().Hide();
        GameCycleUtility.RequestState(GameState.Generator);
        Menu.Screen<MenuController>().IsWasDisconnection = true;
    }

    /// <summary>They stop the clock, and the fade would wait for ever on top of them.</summary>
    private static void ClosePausingPopups()
    {
        if (Menu.Screen<DialogController>() is { View.Active: true } dialog)
            dialog.Hide();
        if (Menu.Screen<SettingsController>() is { View.Active: true } settings)
            settings.Hide();
    }

    private void OnDisconnection()
    {
        // A battle that is won already is on its way to the loot.
        if (!_sharedData.IsIn(GameState.PVEBattle) || _sharedData.roundData.isPlayerWin)
            return;

        ClosePausingPopups();
        GameCycleUtility.ClearBars();
        Menu.Screen<TouchStickController>().Suspend();
        Menu.Screen<InGameController>().Hide();
        Menu.Screen<TransitionController>().Show(FadeDelay).OnShowComplete(ReturnToGenerator);
    }
}
