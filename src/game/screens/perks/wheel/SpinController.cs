/*
 * Runs a round of perk spins, with the winning sector drawn before the wheel turns. Show resets
 * the round and fills the wheel, a click spins it to the drawn sector, and OnSpinStop books the
 * perk, then either closes the screen or readies the next spin. Later spins pass through SpinForAd
 * and AdClosedHandler first. SetPerkPlace has to come before Show, which reads its values. A
 * single delayed step is held in _pendingStep, and Hide cancels it.
 */
namespace Skulker.Game.Screens.Perks.Wheel;

/// <summary>The wheel of perks. The first spin is free; each further one costs an ad and fills the next result slot.</summary>
public sealed class SpinController : ScreenController<SpinView>
{
    private const int OfferSize = 8;
    private const float NoThanksDelay = 2;
    private const float CloseDelay = 0.5f;

    private readonly List<PerkName> _abilitiesToAdd = [];
    private PerkName[] _availablePerks = [];
    private Action? _actionOnHide;
    private DelayedCall? _pendingStep;
    private PerkPlace _perkPlace;
    private bool _onlyUnlockedPerks;
    /// <summary>
    /// Counts the finished spins and so names the result slot to fill; zero means that the free
    /// spin is still to come.
    /// </summary>
    private int _slotIndex;
    /// <summary>
    /// The sector drawn for the coming spin. It must not change while the wheel turns, because
    /// OnSpinStop looks up the won perk with it.
    /// </summary>
    private int _nextSlot;
    /// <summary>
    /// Carries the reward from the ad's success callback to its close callback, where it is used
    /// up.
    /// </summary>
    private bool _isRewarded;
    private bool _isOneSlot;

    /// <summary>While set, <see cref="Show"/> does nothing.</summary>
    public bool IsLock { get; set; }

    private static PerksData Table => Engine.RequireSettings<PerksData>();
    private SpinPanel Wheel => View.spinPanel;

    public SpinController SetPerkPlace(PerkPlace place, bool onlyUnlockedPerks)
    {
        (_perkPlace, _onlyUnlockedPerks) = (place, onlyUnlockedPerks);
        return this;
    }

    /// <summary>Sets what runs once the won perks are handed over. It stays until it is replaced.</summary>
    public SpinController SetActionOnHide(Action? action)
    {
        _actionOnHide = action;
        return this;
    }

    /// <summary>Runs the callback when the view has next faded out.</summary>
    public SpinController OnHide(ViewAction? callback)
    {
        View.OnHide(callback);
        return this;
    }

    /// <summary>
    /// Changes the layout until the next Show, which sets it again from the saved level.
    /// </summary>
    public SpinController SetOneSlot(bool isOneSlot)
    {
        View.SetOneSlot(isOneSlot);
        return this;
    }

    public override void Show()
    {
        if (IsLock)
            return;

        PerkChoice.Begin();
        AddHandlers();
        // Reset empties the wheel and rewinds its fill index, so it has to come before FillWheel.
        // It also shows the empty label on each slot, so SetOneSlot follows to hide the surplus
        // ones.
        Reset();
        FillWheel();
        // With a limit of 3, level indexes 0 to 2 get one slot and thus a single spin.
        _isOneSlot =
            SaveBoxLoader.Load().levelIndex < Engine.RequireSettings<GameConfiguration>().oneSlotSpinViewLevelLimit;
        View.SetOneSlot(_isOneSlot).Show();
    }

    /// <summary>Closes the screen without applying anything, and leaves the stick switched off.</summary>
    public override void Hide()
    {
        // Drops a waiting offer or hand-over, which would otherwise run on a closed screen.
        _pendingStep?.Kill();
        RemoveHandlers();
        View.Hide();
    }

    /// <summary>
    /// SetOneSlot needs the positions stored here, so this has to run before the first Show.
    /// </summary>
    protected override void OnAdded() => View.InitSlots();

    protected override void OnRemoved() => _pendingStep?.Kill();

    protected override void Subscribe()
    {
        View.EventSpinClicked += OnSpinClicked;
        View.EventNoThanksClicked += OnNoThanksClicked;
        View.EventSpinStart += OnSpinStart;
        View.EventSpinStop += OnSpinStop;
    }

    protected override void Unsubscribe()
    {
        View.EventSpinClicked -= OnSpinClicked;
        View.EventNoThanksClicked -= OnNoThanksClicked;
        View.EventSpinStart -= OnSpinStart;
        View.EventSpinStop -= OnSpinStop;
    }

    private void Reset()
    {
        _pendingStep?.Kill();
        Wheel.Clear();
        _abilitiesToAdd.Clear();
        _slotIndex = 0;
        _isRewarded = false;
        View.ShowSpinButtonAdGroup(false).ShowNoThanksButton(false).ShowSpinButton(true);
        foreach (var slot in View.slots)
            slot.ShowEmpty().SetDescription("").ActivateTweenScale(false);
    }

    private void FillWheel()
    {
        // Perks and sectors share one index, so the draw must return at least as many perks as the
        // wheel has sectors.
        _availablePerks = Table.GetRandomPerks(_perkPlace, _onlyUnlockedPerks, OfferSize);
        for (var sector = 0; sector < Wheel.SlotCount; sector++)
            Wheel.AddSlot(Table.GetAbilityData(_availablePerks[sector]).spriteName);
        _nextSlot = Rng.Range(0, Wheel.SlotCount);
    }

    private void OnSpinClicked()
    {
        // The buttons take taps while they fade out.
        if (Wheel.IsSpinning)
            return;

        if (_slotIndex == 0)
            Spin();
        else
            SpinForAd();
    }

    private void Spin() => Wheel.SetTargetSlot(_nextSlot).Spin();

    private void SpinForAd()
    {
        View.ShowSpinButton(false);
        if (!AdWrapper.Rewarded.IsReady)
            return;

        // The reward merely sets a flag. The spin waits for the ad to close, so success has to be
        // reported before the close.
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardSpinPerk)
            .OnOpened(() => StatsWrapper.Track(TrackId.Reward_roulette_perk_request))
            .OnSuccess(() => _isRewarded = true)
            .OnClosed(AdClosedHandler);
    }

    private void AdClosedHandler()
    {
        // Closed without a reward: the button and its ad marks come back for another try.
        if (!_isRewarded)
        {
            ShowSpinButtonWithAd();
            return;
        }

        _isRewarded = false;
        StatsWrapper.Track(TrackId.Reward_extra_perk_success);
        Spin();
    }

    private void ShowSpinButtonWithAd() =>
        View.ShowSpinButton(true).ShowSpinButtonAdGroup(true).btnSpin.WaitForRewardedAd();

    private void OnSpinStart() => View.ShowNoThanksButton(false).ShowSpinButton(false).ShowSpinButtonAdGroup(false);

    private void OnSpinStop()
    {
        // Win writes to the slot at _slotIndex, so it has to run before the increment below.
        Win(_availablePerks[_nextSlot]);
        // With three slots, the third win raises the index to 3 and closes the screen. In one-slot
        // mode the first win closes it, and the increment is skipped.
        if (_isOneSlot || ++_slotIndex >= View.slots.Length)
        {
            ApplyPerksAndHideView();
            return;
        }

        if (_slotIndex == 1)
            Schedule(NoThanksDelay, OfferNoThanks);
        // The wheel keeps its own copy of the old target, so drawing anew here does not change
        // which sector it marks as won.
        _nextSlot = Rng.Range(0, Wheel.SlotCount);
        View.GetSlot(_slotIndex).ActivateTweenScale(true);
        ShowSpinButtonWithAd();
    }

    private void Win(PerkName perk)
    {
        var ability = Table.GetAbilityData(perk);
        View.GetSlot(_slotIndex)
            .SetIcon(ability.spriteName)
            .SetDescription(ability.title)
            .ShowIcon()
            .ActivateTweenScale(false);
        _abilitiesToAdd.Add(perk);
    }

    private void OfferNoThanks()
    {
        // The next spin may have begun during the two seconds of waiting.
        if (!Wheel.IsSpinning)
            View.ShowNoThanksButton(true);
    }

    private void OnNoThanksClicked()
    {
        if (!Wheel.IsSpinning)
            ApplyPerksAndHideView();
    }

    private void ApplyPerksAndHideView()
    {
        // Taken off at once, so that no click can start a spin or a second hand-over during the
        // closing delay.
        RemoveHandlers();
        Schedule(
            CloseDelay,
            () =>
            {
                Hide();
                // Passes the list itself, which the next Show clears; a receiver that needs the
                // perks for longer must copy them.
                PerkChoice.Finish(_abilitiesToAdd, _actionOnHide);
            }
        );
    }

    /// <summary>
    /// Replaces the step still waiting, so closing the screen also cancels a pending no-thanks
    /// offer.
    /// </summary>
    private void Schedule(float delay, Action step)
    {
        _pendingStep?.Kill();
        _pendingStep = HxDelayed.Call(
            delay,
            () =>
            {
                // Cleared before the step runs, so that Hide within the step does not kill the
                // call in progress, and a step scheduled from within it would not be lost.
                _pendingStep = null;
                step();
            }
        );
    }
}
