/*
 * Draws perks for a place, spins them up on the reels and collects the player's picks until play
 * or skip hands them over. Show counts the showing and opens the view; after SpinDelay the reels
 * spin, and SpinEndHandler lifts the lock and decides whether the free pick is withdrawn. Taps
 * arrive through the reels' EventSelect and go to PickForFree or PickForAd, which fill
 * _abilitiesToAdd, and PlayHandler closes the view and passes that list to PerkChoice.Finish.
 * SetPerkPlace has to come before Show, as the draw uses the place.
 */
namespace Skulker.Game.Screens.Perks.Reels;

/// <summary>
/// The choice among three spinning reels. The first pick is free and each further one costs an ad, as does a new
/// spin; the remote configuration can withdraw the free pick from every n-th showing.
/// </summary>
public sealed class HorizontalAbilitiesController : ScreenController<HorizontalAbilitiesView>
{
    /// <summary>
    /// Must not exceed the number of reels, 3 by default: given more perks than reels, Fill only
    /// logs a warning and the reels keep their old perks.
    /// </summary>
    private const int OfferSize = 3;
    private const float SpinDelay = 0.5f;

    private readonly List<PerkName> _abilitiesToAdd = [];
    private Action? _actionOnHide;
    private DelayedCall? _pendingSpin;
    /// <summary>
    /// Stays 0 until the free pick is taken and is then 1; paid picks leave it alone, and Offer
    /// sets it back.
    /// </summary>
    private int _nSelected;
    private PerkName _perkName;
    private PerkPlace _perkPlace;
    private int _impressions;
    private int _maxImpressions;
    private bool _isFree = true;
    private bool _isLock;
    private bool _onlyAd;

    /// <summary>Whether the player has come far enough to be offered perks at a level's start and at exits.</summary>
    public bool CanView =>
        Launch.Current.Options.Developer
        || (
            SaveBoxLoader.Load().levelIndex + 1 >= RemoteUtils.GetInt(AbTestId.PerksLevel)
            && RemoteUtils.Assert(AbTestId.PerksShow, "1")
        );

    public bool IsActive => View.Active;

    private HorizontalRouletteView Reels => View.rouletteRef;

    public HorizontalAbilitiesController SetPerkPlace(PerkPlace place)
    {
        _perkPlace = place;
        return this;
    }

    /// <summary>Sets what runs once the chosen perks are handed over. It stays until it is replaced.</summary>
    public HorizontalAbilitiesController SetActionOnHide(Action? action)
    {
        _actionOnHide = action;
        return this;
    }

    public override void Show()
    {
        PerkChoice.Begin();
        GetRemoteMaxImpressions();
        _onlyAd = false;
        _impressions++;
        ShowView();
    }

    /// <summary>Closes the screen without applying anything, and leaves the stick switched off.</summary>
    public override void Hide() => HideView();

    /// <summary>Opens the view with a fresh draw.</summary>
    public void ShowView()
    {
        // Each reel becomes tappable as it stops, so the lock has to hold until the last one has;
        // OfferReroll then lifts it.
        _isLock = true;
        Open(DrawPerks(), withdrawsFreePick: true);
    }

    /// <summary>Opens the view with the given perks, the first of them always free.</summary>
    public void ShowView(PerkName[] perks) => Open(perks, withdrawsFreePick: false);

    public void HideView()
    {
        // A spin still waiting or running would otherwise end in SpinEndHandler, which would bring
        // up buttons on a closed view and could restart the count of impressions.
        _pendingSpin?.Kill();
        Reels.OnAnimationComplete(null);
        RemoveHandlers();
        View.Hide();
    }

    public HorizontalAbilitiesController Roll(PerkName[] perks)
    {
        Reels.Fill(perks).SpinAll();
        return this;
    }

    /// <summary>Forgets the view without destroying it.</summary>
    public void Release() => ForgetView();

    protected override void Subscribe() => Reels.EventSelect += SelectAbilityHandler;

    protected override void Unsubscribe() => Reels.EventSelect -= SelectAbilityHandler;

    protected override void OnRemoved() => _pendingSpin?.Kill();

    /// <summary>
    /// The number is the count of showings at which the free pick goes. With 3, showings one and
    /// two keep it, and the third loses it and restarts the count in SpinEndHandler; 0 is reached
    /// by every showing. For an unlisted value _isFree alone rules the withdrawal out, so the old
    /// maximum can stay.
    /// </summary>
    private void GetRemoteMaxImpressions() =>
        (_isFree, _maxImpressions) = RemoteConfig.GetConfig(AbTestId.PerksRV) switch
        {
            StringData.REMOTE_PERKRV_EACH => (false, 0),
            StringData.REMOTE_PERKRV_SECOND => (false, 2),
            StringData.REMOTE_PERKRV_THIRD => (false, 3),
            StringData.REMOTE_PERKRV_FOURTH => (false, 4),
            _ => (true, _maxImpressions),
        };

    private PerkName[] DrawPerks() =>
        Engine.RequireSettings<PerksData>().GetRandomPerks(_perkPlace, onlyUnlocked: true, OfferSize);

    private void Open(PerkName[] perks, bool withdrawsFreePick)
    {
        View.Show();
        Offer(perks);
        AddHandlers();
        _pendingSpin?.Kill();
        // The delay equals the half second of the view's slide, so the reels start as the panels
        // arrive. The callback can be set after SpinAll because a spin lasts at least one second.
        _pendingSpin = HxDelayed.Call(
            SpinDelay,
            () => Reels.SpinAll().OnAnimationComplete(() => SpinEndHandler(withdrawsFreePick))
        );
    }

    private void Offer(PerkName[] perks)
    {
        Reels.ResetSelection().Fill(perks);
        _abilitiesToAdd.Clear();
        _nSelected = 0;
    }

    private void SpinEndHandler(bool withdrawsFreePick)
    {
        OfferReroll();
        if (withdrawsFreePick && !_isFree && _impressions >= _maxImpressions)
        {
            _impressions = 0;
            _onlyAd = true;
            Reels.ShowAdIcons(true);
            // Play is offered only once a perk is tapped, so skip is the way out for a player who
            // wants no ad.
            View.ShowSkipButton(true).OnSkip(PlayHandler);
        }
        View.btnReroll.WaitForRewardedAd();
    }

    private void OfferReroll()
    {
        _isLock = false;
        View.ShowRerollButton(true).OnReroll(RerollHandler);
    }

    private void OfferPlay() => View.ShowPlayButton(true).OnPlay(PlayHandler);

    private void SelectAbilityHandler(PerkName perkName)
    {
        if (_isLock || _abilitiesToAdd.Contains(perkName))
            return;

        // A reroll would empty _abilitiesToAdd through Offer, so it is withdrawn before a pick is
        // made.
        View.ShowRerollButton(false);
        if (_nSelected == 0 && !_onlyAd)
            PickForFree(perkName);
        else
            PickForAd(perkName);
    }

    private void PickForFree(PerkName perkName)
    {
        _nSelected = 1;
        _abilitiesToAdd.Add(perkName);
        StatsWrapper.Track(TrackId.FreePerk, "perk", perkName.ToString());
        // With the selection made first, ShowAd passes over the chosen reel and only the others
        // get an ad icon.
        Reels.SelectAbility(perkName).ShowAdIcons(true);
        OfferPlay();
    }

    private void PickForAd(PerkName perkName)
    {
        // Play is offered before the ad is checked, so that without a ready ad the player can
        // still leave with what has been picked, even if that is nothing.
        OfferPlay();
        View.ShowSkipButton(false);
        if (!AdWrapper.Rewarded.IsReady)
            return;

        _perkName = perkName;
        View.ShowPlayButton(false);
        var opened = _onlyAd ? TrackId.Reward_perks_paid : TrackId.Reward_perks_additional;
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardPerkUnlock)
            .OnOpened(() => StatsWrapper.Track(opened, "perk", _perkName.ToString()))
            .OnSuccess(PickRewardedHandler)
            .OnFailure(OfferPlay);
    }

    private void PickRewardedHandler()
    {
        _abilitiesToAdd.Add(_perkName);
        StatsWrapper.Track(TrackId.Reward_extra_perk_success, "item", _perkName.ToString());
        Reels.SelectAbility(_perkName);
        OfferPlay();
    }

    private void RerollHandler()
    {
        if (_isLock || !AdWrapper.Rewarded.IsReady)
            return;

        _isLock = true;
        View.ShowRerollButton(false).ShowPlayButton(false);
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardPerksReroll)
            .OnOpened(() => StatsWrapper.Track(TrackId.Reward_perk_reroll))
            .OnSuccess(RerollRewardedHandler)
            .OnFailure(RerollFailedHandler)
            .OnClosed(() => _isLock = false);
    }

    private void RerollRewardedHandler()
    {
        Offer(DrawPerks());
        // This spin ends in OfferReroll and not in SpinEndHandler, so a reroll does not test the
        // impressions again and _onlyAd keeps its value.
        Reels.SpinAll().OnAnimationComplete(OfferReroll);
        // Filling the reels clears their ad marks, but the new perks are no more free than the old ones.
        Reels.ShowAdIcons(_onlyAd);
    }

    private void RerollFailedHandler()
    {
        _isLock = false;
        View.ShowPlayButton(true);
    }

    private void PlayHandler()
    {
        if (_isLock)
            return;

        // The view closes first, because the action that Finish runs could open this screen again,
        // and a later HideView would close it. Finish copies the list, so the Clear in the next
        // Offer does not reach the raised flag.
        HideView();
        PerkChoice.Finish(_abilitiesToAdd, _actionOnHide);
    }
}
