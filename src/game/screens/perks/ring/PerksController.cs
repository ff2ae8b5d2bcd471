namespace Skulker.Game.Screens.Perks.Ring;

/// <summary>The circular roulette, an older form of the choice. Nothing opens it, and what is picked is applied nowhere.</summary>
public sealed class PerksController : ScreenController<PerksView>
{
    private const int OfferSize = 3;
    private const float RollDelay = 0.5f;

    private readonly List<AbilitySlotKind> _abilitiesToAdd = [];
    private DelayedCall? _pendingRoll;
    private int _nSelected;

    /// <summary>The screen has been hidden. Each subscriber hears of that once.</summary>
    public event Action? EventHide;

    /// <summary>The player has pressed play.</summary>
    public event Action? EventRouletteEquipped;

    public bool IsActive => View.Active;

    /// <summary>The last pick beyond the free one, which would cost an ad.</summary>
    public AbilitySlotKind RvAbilityKind { get; private set; }

    public override void Show()
    {
        ForgetPicks();
        View.Show();
        _pendingRoll?.Kill();
        _pendingRoll = HxDelayed.Call(RollDelay, RollAndOfferReroll);
    }

    public override void Hide()
    {
        _nSelected = 0;
        _pendingRoll?.Kill();
        RemoveHandlers();
        View.Hide();
        EventHide?.Invoke();
        EventHide = null;
    }

    /// <summary>Puts the kinds on offer.</summary>
    public PerksController AddPerks(AbilitySlotKind[] kinds)
    {
        View.roulette.ResetSelection().Fill(kinds);
        AddHandlers();
        return this;
    }

    public PerksController Roll(AbilitySlotKind[] kinds)
    {
        View.roulette.Fill(kinds).Roll();
        return this;
    }

    /// <summary>Forgets the view without destroying it.</summary>
    public void Release() => ForgetView();

    protected override void Subscribe() => View.roulette.EventSelect += SelectAbilityHandler;

    protected override void Unsubscribe() => View.roulette.EventSelect -= SelectAbilityHandler;

    protected override void OnRemoved() => _pendingRoll?.Kill();

    private void ForgetPicks()
    {
        _nSelected = 0;
        _abilitiesToAdd.Clear();
    }

    private void RollAndOfferReroll() =>
        View.roulette.Roll().OnAnimationComplete(() => View.ShowRerollButton(true).OnReroll(RerollHandler));

    private void SelectAbilityHandler(AbilitySlotKind kind)
    {
        if (_abilitiesToAdd.Contains(kind))
            return;

        View.ShowPlayButton(true).OnPlay(PlayHandler);
        if (_nSelected == 0)
        {
            _nSelected = 1;
            _abilitiesToAdd.Add(kind);
            View.roulette.SelectAbility(kind).ShowAdIcons(true);
        }
        else if (AdWrapper.Rewarded.IsReady)
        {
            // No ad follows. The play button stays, since nothing would ever bring it back.
            RvAbilityKind = kind;
            View.ShowRerollButton(false);
        }
    }

    private void RerollHandler()
    {
        if (!AdWrapper.Rewarded.IsReady)
            return;

        View.ShowRerollButton(false).ShowPlayButton(false);
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardPerksReroll)
            .OnOpened(() => StatsWrapper.Track(TrackId.Reward_perk_reroll))
            .OnSuccess(RerollRewardedHandler)
            .OnClosed(() => View.ShowPlayButton(true));
    }

    private void RerollRewardedHandler()
    {
        ForgetPicks();
        View.roulette.ResetSelection().Fill(new AbilitySlotKind[OfferSize]);
        RollAndOfferReroll();
    }

    private void PlayHandler()
    {
        Hide();
        EventRouletteEquipped?.Invoke();
    }
}
