/*
 * Settles the box that the player claims. The click fixes the outcome in _isNewHero, _paysCrystals
 * and _rewardAmount, unlocks a new hero and starts the closing clip. The end of that clip calls
 * OnBoxClose, which either goes on to the next roll or sends coins or crystals flying to their
 * counter. A payment enters the save when its flight completes, and only then is the next roll
 * prepared.
 */
namespace Skulker.Game.Meta.Loot;

// Claiming: a new hero is unlocked, and one who is owned already is paid for.
public sealed partial class LootBoxController
{
    private const float NextRollDelay = 0.25f;
    private const int CoinsPerFlyingCoin = 30;
    private const int FlyingCrystals = 10;

    private bool _isNewHero;
    private bool _paysCrystals;
    private int _rewardAmount;

    private static InGameController Hud => Menu.Screen<InGameController>();

    private void OnClaimButtonClick()
    {
        if (_lootBoxIsOpen && !_isClaimed && _rewardHero is { } hero)
            ProcessClaimClick(hero);
    }

    private void ProcessClaimClick(HeroData hero)
    {
        _isClaimed = true;
        View.ShowTitle(false);
        View.ShowClaimButton(false);

        // Has to be read before UnlockHero, after which the hero would count as owned.
        _isNewHero = !Generator.IsHeroOpened(hero);
        // A duplicate from the free box pays coins even while crystals are in use.
        _paysCrystals = !_isFree && RemoteUtils.AreCrystalsInUse;
        _rewardAmount =
            _isNewHero ? 0
            : _paysCrystals ? Settings.duplicateHeroCrystalReward
            : Settings.duplicateHeroReward;
        if (_isNewHero)
            Generator.UnlockHero(hero);
        Chest.Close();
    }

    private void OnBoxClose()
    {
        if (_isNewHero)
            HxDelayed.Call(NextRollDelay, PrepareViewForNextRoll);
        else if (_paysCrystals)
            CollectCrystalEffect();
        else
            CollectCoinsEffect();

        // _rewardAmount is left alone because the payment callbacks still need it. With _isFree
        // cleared, later boxes cost an ad until the next Show.
        _lootBoxIsOpen = _isNewHero = _isFree = false;
    }

    private void CollectCoinsEffect()
    {
        Hud.SetCashValue(SaveBoxLoader.Load().coins, animate: true).ShowCrystalBar(false).ShowCashBar(true).Show();
        // Whole-number division: a reward of 100 sends 3 coins, though all 100 are added to the
        // save.
        Menu.Screen<FlyingCoinsController>()
            .SpawnCoins(_rewardAmount / CoinsPerFlyingCoin, View.GetCoinsSpawnPoint(), Hud.GetCashBarPosition())
            .OnComplete(AddCoinsRewardAndResetView);
    }

    private void CollectCrystalEffect()
    {
        Hud.SetCashValue(SaveBoxLoader.Load().coins, animate: true).ShowCashBar(false).ShowCrystalBar(true).Show();
        // The number in flight is fixed and does not follow the amount paid.
        Menu.Screen<FlyingCoinsController>()
            .SpawnCoins(FlyingCrystals, View.GetCoinsSpawnPoint(), Hud.GetCrystalBarPosition(), isCrystal: true)
            .OnComplete(AddCrystalRewardAndResetView);
    }

    private void AddCoinsRewardAndResetView()
    {
        var save = SaveBoxLoader.Load();
        save.coins += _rewardAmount;
        Hud.SetCashValue(save.coins, animate: true);
        FinishPayment(save);
    }

    private void AddCrystalRewardAndResetView()
    {
        var save = SaveBoxLoader.Load();
        save.crystals += _rewardAmount;
        Hud.SetCrystalsValue(save.crystals, animate: true);
        FinishPayment(save);
    }

    private void FinishPayment(SaveBox save)
    {
        Hud.ShowCashBar(false).ShowCrystalBar(false);
        SaveBoxLoader.Write(save);
        PrepareViewForNextRoll();
    }
}
