/*
 * Runs the loot box screen as a chain of events. Show draws the candidates and the reward and
 * loads the reward's model; once it has loaded the chest appears, and the ends of its clips lead
 * on to the offer, the open chest and the next roll. _isOffered is set when the chest has appeared
 * and cleared when it is opened, _lootBoxIsOpen lasts from the end of the opening clip to the end
 * of the closing one, and _isFree marks the first box after Show.
 */
namespace Skulker.Game.Meta.Loot;

/// <summary>The prize of a won battle: one free box, then as many as the player will watch ads for.</summary>
public sealed partial class LootBoxController : ScreenController<LootBoxView>
{
    private const float AppearDelay = 0.25f;
    private const float CandidatesDelay = 0.25f;
    private const float OpenButtonDelay = 0.5f;
    private const float NoThanksDelay = 2.25f;
    private const float MoveSeconds = 0.5f;
    private const float OpenDelay = 1;
    private const float ClaimButtonDelay = 0.5f;

    private HeroData[]? _allHeroData;
    private HeroData? _rewardHero;
    private SceneObject? _loadedModel;
    /// <summary>
    /// Not null while the No thanks button is still due; cleared when that button shows or the box
    /// is opened.
    /// </summary>
    private DelayedCall? _callNoThanksButton;
    private bool _lootBoxIsOpen;
    private bool _isFree;
    private bool _isRewarded;

    // Buttons still take taps while they fade, so each step is let through only once.
    private bool _isOffered;
    private bool _isClaimed;

    public event ViewAction? EventModelReady;

    [Inject]
    public TextLoader TextLoader
    {
        get => Injected(field);
        set;
    }

    private static GeneratorData Generator => Engine.RequireSettings<GeneratorData>();
    private static PveSettings Settings => Engine.RequireSettings<PveSettings>();
    private LootBox Chest => View.lootBoxComponent;

    public override void Show()
    {
        AddHandlers();
        Menu.Screen<ReviveController>().Hide();
        _lootBoxIsOpen = _isNewHero = _isRewarded = _isOffered = false;
        // Set before ResetChest and GetItemsForLootBox, which read it for the chest's colour and
        // for the draw.
        _isFree = true;

        // The chest stays out of sight until BringChest, which waits for the reward's model.
        Chest.ShowModel(false);
        ResetChest();
        ShowTitle(TextId.Victory);
        View.ShowChanceItemsContainer(false, immediately: true);
        View.ShowAllChanceItems();
        View.ShowNoThanksButton(false, immediately: true);
        View.ShowOpenButton(false, immediately: true);
        View.ShowClaimButton(false, immediately: true);
        View.ShowAdGroup(false);

        GetItemsForLootBox();
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    /// <summary>Runs the callback once the screen has next faded out.</summary>
    public LootBoxController OnHide(ViewAction? aCallback)
    {
        View.OnHide(aCallback);
        return this;
    }

    protected override void Subscribe()
    {
        Chest.EventBoxAppear += OnBoxAppear;
        Chest.EventBoxOpen += OnBoxOpen;
        Chest.EventBoxHide += OnBoxClose;
        View.btnOpen.EventClick += OnOpenButtonClick;
        View.btnNoThanks.EventClick += OnNoThanksButtonClick;
        View.btnClaim.EventClick += OnClaimButtonClick;
        EventModelReady += OnModelReady;
    }

    /// <summary>
    /// Has to mirror Subscribe entry by entry: a handler left behind would run twice after the next
    /// Show.
    /// </summary>
    protected override void Unsubscribe()
    {
        Chest.EventBoxAppear -= OnBoxAppear;
        Chest.EventBoxOpen -= OnBoxOpen;
        Chest.EventBoxHide -= OnBoxClose;
        View.btnOpen.EventClick -= OnOpenButtonClick;
        View.btnNoThanks.EventClick -= OnNoThanksButtonClick;
        View.btnClaim.EventClick -= OnClaimButtonClick;
        EventModelReady -= OnModelReady;
    }

    /// <summary>
    /// Heroes come grouped by category, the categories in the order in which the recipes first name
    /// them.
    /// </summary>
    private static HeroData[] CollectHeroes() =>
        [.. Generator.GetAllCategories().SelectMany(category => Generator.GetHeroesByCategory(category.categoryName))];

    private void ShowTitle(TextId title)
    {
        View.SetTitleText(TextLoader.Get(title));
        View.ShowTitle(true);
    }

    private void ResetChest()
    {
        Chest.Show();
        Chest.SetExtraColor(!_isFree);
        View.ActivateLootBox(isActive: false, immediately: true);
    }

    private void GetItemsForLootBox()
    {
        // The hero list is built at the first draw and reused by later ones; only the draw itself
        // is made anew.
        var draw = LootDraw.Make(_allHeroData ??= CollectHeroes(), Generator, Settings, _isFree);
        foreach (var (index, hero) in draw.Candidates.Index())
        {
            View.SetChanceItemSprite(index, hero.spriteName);
            View.SetChanceItemTitle(index, hero.heroName);
        }

        _rewardHero = draw.Reward;
        _rewardHero.modelPrefabReference.LoadAsync(OnModelLoaded);
    }

    private void OnModelLoaded(Template template)
    {
        // The previous roll's model stays under giftPivot until this point; without the call the
        // two would stand in the chest together.
        _loadedModel.OrNull()?.Destroy();
        _loadedModel = template.Instantiate(Chest.giftPivot);
        _loadedModel.SetActive(true);
        _loadedModel.SetLayerRecursively(UiRoot.Layer);
        EventModelReady?.Invoke();
    }

    /// <summary>
    /// Reached through EventModelReady, so a model that finishes loading after Hide has removed the
    /// handlers brings no chest.
    /// </summary>
    private void OnModelReady() => HxDelayed.Call(AppearDelay, BringChest);

    private void BringChest()
    {
        Chest.ShowModel(true);
        Chest.Appear();
    }

    private void OnBoxAppear()
    {
        _isOffered = true;
        View.ShowAllChanceItems();
        HxDelayed.Call(CandidatesDelay, () => View.ShowChanceItemsContainer(true));
        HxDelayed.Call(OpenButtonDelay, () => View.ShowOpenButton(true));
        // Only an ad box can be declined, and its button comes 2.25 s after the chest has
        // appeared, 1.75 s later than the open button.
        if (!_isFree)
            _callNoThanksButton = HxDelayed.Call(NoThanksDelay, OfferWayOut);
    }

    private void OfferWayOut()
    {
        _callNoThanksButton = null;
        View.ShowNoThanksButton(true);
    }

    private void OnOpenButtonClick()
    {
        if (!_isOffered)
            return;

        _isRewarded = false;
        if (_isFree)
            ProcessOpenClick();
        else if (AdWrapper.Rewarded.IsReady)
            ShowAd();
    }

    /// <summary>
    /// Success only sets the flag; the box opens once the ad has closed.
    /// </summary>
    private void ShowAd() =>
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardExtraLootBox)
            .OnOpened(() => StatsWrapper.Track(TrackId.Reward_extra_lootBox))
            .OnSuccess(() => _isRewarded = true)
            .OnClosed(OnAdClosed);

    /// <summary>
    /// An ad closed without its reward leaves _isOffered set, so the box can still be tried again
    /// or declined.
    /// </summary>
    private void OnAdClosed()
    {
        if (_isRewarded)
            ProcessOpenClick();
        _isRewarded = false;
    }

    private void ProcessOpenClick()
    {
        // Shuts out further taps on both the open and the No thanks button while they fade.
        _isOffered = false;
        View.ActivateLootBox(isActive: true, immediately: false, MoveSeconds);
        FadeOffer();
        View.ShowTitle(false);

        // A tap within the 2.25 s would otherwise let the No thanks button come up over the
        // opening chest.
        _callNoThanksButton?.Kill();
        _callNoThanksButton = null;
        // The move takes 0.5 s and the clip starts after 1 s, so the chest has come to rest before
        // it opens.
        HxDelayed.Call(OpenDelay, Chest.Open);
    }

    private void FadeOffer()
    {
        View.ShowChanceItemsContainer(false);
        View.ShowOpenButton(false);
        View.ShowNoThanksButton(false);
    }

    private void OnBoxOpen()
    {
        _lootBoxIsOpen = true;
        _isClaimed = false;
        ShowTitle(TextId.YourReward);
        HxDelayed.Call(ClaimButtonDelay, () => View.ShowClaimButton(true));
    }

    /// <summary>
    /// Expects _isFree to be false already, so that the chest takes the extra colour and the draw
    /// is made for an ad box.
    /// </summary>
    private void PrepareViewForNextRoll()
    {
        ResetChest();
        View.ShowClaimButton(false, immediately: true);
        FadeOffer();
        View.ShowAdGroup(true);
        View.btnOpen.WaitForRewardedAd();
        GetItemsForLootBox();
    }

    /// <summary>
    /// Neither flag is set before the chest has appeared, nor between the opening tap and the end
    /// of the opening clip, so a tap then is ignored.
    /// </summary>
    private void OnNoThanksButtonClick()
    {
        if (_lootBoxIsOpen)
            Chest.Close();
        else if (_isOffered)
            Chest.Disappear();
        else
            return;

        Hide();
    }
}
