namespace Skulker.Game.Meta.Upgrading;

/// <summary>
/// What the hero's and the pet's page share: the level, the upgrade button, the skin button and the skin offer. One
/// builder binds these widgets for both pages, after the page's own, which is why they are not <c>required</c>.
/// </summary>
public abstract class UpgradeView<TSelf> : UIElement
    where TSelf : UpgradeView<TSelf>
{
    private const string DefaultSkinSprite = "defaultSkin";
    private const float NoThanksDelay = 3;
    private const float PopSeconds = 0.35f;
    private const float PopScale = 1.5f;
    private const float OfferDepth = -250;
    private const float PageDepth = -500;

    public UiLabel lblTitle = null!;
    public UiLabel lblTopLevel = null!;
    public UiLabel lblUpgradePrice = null!;
    public UiLabel lblUpgradeCaption = null!;
    public UiSprite sprAd = null!;
    public UiSprite sprCoins = null!;
    public UIButtonTrigger btnHome = null!;
    public UIButtonTrigger btnUpgrade = null!;
    public UIButtonTrigger btnSkin = null!;

    /// <summary>The ad mark of the skin button.</summary>
    public Widget skinAdGroup = null!;

    public UiLabel lblSkinTop = null!;
    public UiLabel lblSkipBottom = null!;
    public UiSprite sprSkinLock = null!;
    public UiSprite sprSkinIcon = null!;
    public UiSprite sprSkinActiveBackground = null!;
    public UiSprite sprSkinBackground = null!;

    /// <summary>The offer of the elite skin, with its two buttons.</summary>
    public Widget skinViewContainer = null!;

    public UIButtonTrigger btnSkinClaim = null!;
    public UIButtonTrigger btnSkinNoThanks = null!;

    /// <summary>The height of the model during the offer.</summary>
    public int modelPos = -200;

    /// <summary>Its height otherwise.</summary>
    public int modelDefaultPos = 72;

    /// <summary>A hero's scale once the offer has closed.</summary>
    public int modelDefaultScale = 100;

    /// <summary>A hero's scale during the offer.</summary>
    public int modelScale = 200;

    /// <summary>Shown below the highest level.</summary>
    public Widget upgradeContainer = null!;

    /// <summary>Shown at the highest level.</summary>
    public Widget maxContainer = null!;

    public Widget bottomContainer = null!;

    /// <summary>The ad mark of the upgrade button.</summary>
    public Widget adGroup = null!;

    public ProgressView progressView = null!;

    /// <summary>The authored ability slots.</summary>
    public AbilityView[] abilities = [];

    public Transform modelContainer = null!;

    /// <summary>The ease of a value's pop. It runs 0-1-0, so the label ends as it began.</summary>
    public Curve scaleCurve = null!;

    private readonly TweenSlot _tweenValueScale = new();
    private HxTaskManager? _tm;

    public event ViewAction? EventHomeClick;
    public event ViewAction? EventUpgradeClick;
    public event ViewAction? EventSkinClick;
    public event ViewAction? EventSkinClaimClick;
    public event ViewAction? EventSkinNoThanksClick;

    protected static TextLoader Texts => Engine.Instance.textLoader;

    protected TSelf Self => (TSelf)this;

    public virtual void Show()
    {
        lblUpgradeCaption.Text = Texts.Get(TextId.Upgrade);
        AddHandlers();
        Active = true;
    }

    public virtual void Hide()
    {
        RemoveHandlers();
        HideAbilitySlots();
        Active = false;
    }

    public void HideAbilitySlots() => Array.ForEach(abilities, slot => slot.ShowView(false));

    public TSelf SetUpgradePrice(int value)
    {
        lblUpgradePrice.Text = $"{value}";
        return SetFree(false);
    }

    public TSelf SetFree(bool isFree = true)
    {
        sprCoins.SetActive(!isFree);
        adGroup.SetActive(isFree);
        if (isFree)
            lblUpgradePrice.Text = Texts.Get(TextId.Free);
        return Self;
    }

    public TSelf SetSkinTopTitle(string text) => Write(lblSkinTop, text == "default" ? "Classic skin" : text);

    public TSelf SetSkinBottomTitle(string text) => Write(lblSkipBottom, text);

    public TSelf SetSkinIcon(string? sprite)
    {
        sprSkinIcon.SpriteName = string.IsNullOrEmpty(sprite) ? DefaultSkinSprite : sprite;
        return Self;
    }

    public TSelf SetSkinLock(bool value)
    {
        sprSkinLock.SetActive(value);
        sprSkinBackground.SetActive(value);
        sprSkinActiveBackground.SetActive(!value);
        return Self;
    }

    public TSelf SetSkinForAd(bool value)
    {
        skinAdGroup.SetActive(value);
        return Self;
    }

    /// <summary>Opens or closes the offer. The way to turn it down shows only after a while.</summary>
    public virtual TSelf ShowSkinView(bool visible)
    {
        skinViewContainer.SetActive(visible);
        btnSkinClaim.Active = visible;
        btnSkinNoThanks.Active = false;
        modelContainer.LocalPosition = visible
            ? new Vector3(0, modelPos, OfferDepth)
            : new Vector3(0, modelDefaultPos, PageDepth);

        _tm?.Kill();
        _tm = visible
            ? HxTaskManager
                .Do()
                .SetUpdateMode(UpdateMode.Manual)
                .Delay(NoThanksDelay)
                .InstantTask(() => btnSkinNoThanks.Active = true)
            : null;
        return Self;
    }

    protected TSelf Write(UiLabel label, string text)
    {
        label.Text = text;
        return Self;
    }

    protected TSelf ShowLevel(int level)
    {
        progressView.SetLevel(level);
        return Write(lblTopLevel, $"{Texts.Get(TextId.LevelShort)}. {level}");
    }

    protected TSelf Pop(UiLabel label, string text)
    {
        _tweenValueScale.Play(label.DoScale(Vector3.One, new Vector3(PopScale), PopSeconds)).WithEase(scaleCurve);
        return Write(label, text);
    }

    protected override void Subscribe()
    {
        Listen(btnHome, () => EventHomeClick?.Invoke());
        Listen(btnUpgrade, () => EventUpgradeClick?.Invoke());
        Listen(btnSkin, () => EventSkinClick?.Invoke());
        Listen(btnSkinClaim, () => EventSkinClaimClick?.Invoke());
        Listen(btnSkinNoThanks, () => EventSkinNoThanksClick?.Invoke());
    }

    protected override void OnUpdate() => _tm?.Execute();
}
