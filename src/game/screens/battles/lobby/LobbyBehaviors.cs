/*
 * Settles what a player must give before a battle starts, with one class for each way of paying.
 * PveLobbyController creates one of them at each showing, calls its Show, forwards the button
 * clicks to it and calls Hide when the lobby closes. Each ReadyClick leads to context.StartGame
 * once its own condition is met: enough crystals, a rewarded ad, or nothing at all.
 */
using System.Globalization;

namespace Skulker.Game.Screens.Battles.Lobby;

/// <summary>The ways of paying for a battle.</summary>
public enum PveLobbyState
{
    Gem,
    Rw,
    Free,
}

/// <summary>What the lobby's ready button asks of the player.</summary>
public interface ILobbyBehavior
{
    void Show();
    void Hide();
    void ReadyClick();
    void BackClick();
}

/// <summary>A battle costs crystals, but for the first.</summary>
public sealed class LobbyGemBehavior(PveLobbyController context) : ILobbyBehavior
{
    /// <summary>
    /// Fixed in Show and reused by ReadyClick, so the amount charged is the amount the button
    /// displayed.
    /// </summary>
    private int _price;

    public void Show()
    {
        _price = SaveBoxLoader.Load().isFirstSiegeGame ? 0 : Engine.RequireSettings<PveSettings>().enterToPveModePrice;
        context.ShowCrystalPrice(true).ShowAdGroup(false).SetReadyPrice(_price.ToString(CultureInfo.InvariantCulture));
        context.ShowMenu();
    }

    public void Hide() => context.ShowReadyButton(false);

    public void ReadyClick()
    {
        // Clearing the flag here does not change the cost of this battle, as _price was already
        // set to 0 in Show when the flag was still up.
        var save = SaveBoxLoader.Edit(stored => stored.isFirstSiegeGame = false);
        // A balance equal to the price is enough: 50 crystals at a price of 50 pass and leave 0.
        if (save.crystals < _price)
        {
            context.ShowPopup();
            return;
        }

        save.crystals -= _price;
        Menu.Screen<InGameController>().SetCrystalsValue(save.crystals, animate: true);
        SaveBoxLoader.Write(save);
        context.StartGame();
    }

    public void BackClick() { }
}

/// <summary>A battle costs a rewarded ad.</summary>
public sealed class LobbyRwBehavior(PveLobbyController context) : ILobbyBehavior
{
    private bool _isRewarder;

    public void Show()
    {
        context.ShowCrystalPrice(false).ShowAdGroup(true);
        context.View.btnReady.WaitForRewardedAd();
    }

    public void Hide() => context.ShowReadyButton(false);

    public void ReadyClick()
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        context.ShowReadyButton(false);
        // Reset before each ad, so a reward from an earlier one cannot start a battle.
        _isRewarder = false;
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardEnterPveMode)
            .OnOpened(() => StatsWrapper.Track(TrackId.Reward_pveMode_start))
            .OnSuccess(() => _isRewarder = true)
            .OnClosed(AdClosedHandler);
    }

    public void BackClick() { }

    private void AdClosedHandler()
    {
        // OnSuccess merely records the reward; the battle waits until the ad has closed.
        if (_isRewarder)
        {
            StatsWrapper.Track(TrackId.Reward_pveMode_success);
            context.StartGame();
        }
        context.ShowReadyButton(true);
    }
}

/// <summary>A battle costs nothing.</summary>
public sealed class LobbyFreeBahavior(PveLobbyController context) : ILobbyBehavior
{
    public void Show() => context.ShowCrystalPrice(false).ShowAdGroup(false);

    public void Hide() => context.ShowReadyButton(false);

    public void ReadyClick() => context.StartGame();

    public void BackClick() { }
}
