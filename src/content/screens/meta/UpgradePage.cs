/*
 * Builds the shared parts of the hero's and the pet's page in two stages, because widgets added
 * later lie in front. The constructor lays down the backdrop, podium and bottom panel; the caller
 * then adds its own widgets, using Fact, Upgrade and the public positions; Finish adds the rest
 * and fills the shared fields of the view. Finish runs its four steps in a fixed order: the bottom
 * panel, the skin button, the offer that covers the page, and last the model, which has to stand
 * in front of both podiums.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Meta;

/// <summary>
/// Builds what the hero's and the pet's page share: first what lies behind the page's own widgets, and in
/// <see cref="Finish"/> what lies in front of them.
/// </summary>
internal sealed class UpgradePage
{
    public const float FeetY = -30;
    public const float FactsY = -200;
    public const float AbilitiesX = -326,
        AbilitiesY = 370;

    /// <summary>Within the panel at the bottom.</summary>
    public const float RewardsY = 140,
        PipSpacing = 118;

    private const float StripY = 30;
    private const float OfferFeetY = -220;

    /// <summary>
    /// Rises to 1 at 0.4 and falls back to 0, so what it drives ends as it began. The view and the
    /// progress strip both use it.
    /// </summary>
    private static readonly Curve Pop = Curve.Eased((0, 0), (0.4f, 1), (1, 0));

    private readonly Widget _root;
    private readonly Widget _bottom;
    private readonly Tone _tone;

    public UpgradePage(Widget root, Color light, Tone tone)
    {
        (_root, _tone) = (root, tone);
        Backdrop = root.Backdrop(light, UiColors.Night);
        root.Wallpaper();
        root.Sunburst(1100, light.Lighter(0.5f)).At(0, FeetY + 220).Faded(0.55f);
        root.Sprite("podium", 470, 170).At(0, FeetY - 16).Tinted(light.Lighter(0.45f));

        _bottom = root.Group("Bottom", 790, 580).At(0, -576);
        _bottom.Sprite("panel").Fill(-12, -6, -12, -14);
        // Sits unshifted in the bottom panel, as the strip does sideways, so PipX gives the same
        // place for a reward and for the pip under it.
        Upgrade = _bottom.Group("Upgrade");
    }

    public UiSprite Backdrop { get; }

    /// <summary>What shows only while there is a level to gain.</summary>
    public Widget Upgrade { get; }

    /// <summary>
    /// Pips 0 to 4 come to -180, -62, 56, 174 and 292. The shift of 56 makes room for the level
    /// badge: it ends at -244 and the first pip begins at -234.
    /// </summary>
    public static float PipX(int pip) => (pip - 2) * PipSpacing + 56;

    /// <summary>An icon and a value, in the row under the podium.</summary>
    public (UiSprite Icon, UiLabel Value) Fact(string icon, float x)
    {
        // The icon takes -144 to -52 and the value -47 to 143, so the two do not touch inside the
        // pill.
        var pill = _root.Pill(330, 116).At(x, FactsY);
        return (pill.Sprite(icon, 92).At(-98, 0), pill.Label("", TextStyle.Title with { Size = 60 }, 190).At(48, 0));
    }

    /// <summary>
    /// Call it once, after the page's own widgets are in place; anything added to the root
    /// afterwards would lie over the offer. It fills the shared fields of the view and returns the
    /// same object.
    /// </summary>
    public T Finish<T>(T view, float modelZoom)
        where T : UpgradeView<T>
    {
        view.btnHome = _root.IconButton("home").Pin(Pivots.TopLeft, 90, -98);
        view.lblTitle = _root.Ribbon("", _tone, 640).At(0, 570).Text;
        view.lblTopLevel = _root.Pill(190, 64).At(0, 502).Label("", TextStyle.Gold with { Size = 38 }, 160);
        view.scaleCurve = Pop;
        AddBottom(view);
        AddSkinButton(view);
        AddOffer(view);
        AddModelSpot(view, modelZoom);
        return view;
    }

    private void AddBottom<T>(T view)
        where T : UpgradeView<T>
    {
        // The button goes into Upgrade, not the panel, so it disappears with that group at the top
        // level.
        var button = Upgrade.Button("", Tone.Green, 520, 184).At(0, -152).WithPrice().Inviting();
        (view.bottomContainer, view.upgradeContainer, view.btnUpgrade) = (_bottom, Upgrade, button);
        (view.lblUpgradeCaption, view.lblUpgradePrice) = (button.Caption, button.Price.Text);
        view.sprCoins = button.Price.Picture;
        view.adGroup = button.AddAdMark().Hidden();
        // Read only after AddAdMark. The exclamation mark claims that the icon is set by then and
        // checks nothing at run time.
        view.sprAd = button.Trigger.adIcon!;
        // A child of the panel itself, so the strip stays when Upgrade gives way to the Max group.
        view.progressView = Strip(_bottom.Group("Strip").At(0, StripY));

        view.maxContainer = _bottom.Group("Max").Hidden();
        // Gives stars at -130, 0 and 130, the middle one larger and upright, the outer two turned
        // by 16 and -16.
        for (var star = -1; star <= 1; star++)
            view.maxContainer.Sprite("star", star == 0 ? 150 : 112).At(star * 130, 170).Turned(star * -16);
        view.maxContainer.Ribbon(TextId.MsgMaxLevelReached, Tone.Yellow, 720).At(0, -160).Text.FontSize = 44;
    }

    /// <summary>
    /// Makes one pip for each level in a block; PipX treats pip 2 as the middle, which fits blocks
    /// of five.
    /// </summary>
    private static ProgressView Strip(Widget root)
    {
        root.Pill(690, 76).At(16, 0);
        var pips = Enumerable
            .Range(0, ProgressView.LevelsInBlock)
            .Select(pip => root.Sprite("bar_fill", PipSpacing - 10, 48).At(PipX(pip), 0))
            .ToArray();
        var badge = root.Sprite("disc", 124).At(-306, 0).Tinted(UiColors.Orange);
        return root.Add(
            new ProgressView
            {
                sprLevels = pips,
                lblLevel = badge.Label("", TextStyle.Title with { Size = 60 }, 96).At(0, 3),
                activeColor = UiColors.Gold,
                inActiveColor = Color.Hex(0x51459f),
                scaleCurve = Pop,
            }
        );
    }

    private void AddSkinButton<T>(T view)
        where T : UpgradeView<T>
    {
        var button = _root.Group("Skin", 160, 170).At(300, 300);
        view.btnSkin = button.Pressable();
        // The two backgrounds fill the same area, the active one in front, so showing or hiding it
        // is enough to change the button's look.
        view.sprSkinBackground = button.Sprite("button_grey").Fill();
        view.sprSkinActiveBackground = button.Sprite("button_yellow").Fill();
        view.sprSkinIcon = button.Sprite("defaultSkin", 140).At(0, 12);
        view.sprSkinLock = button.Sprite("lock", 62).At(58, -52);
        // Needs btnSkin, which is therefore set first.
        view.skinAdGroup = button.AdMark(view.btnSkin).Scaled(0.7f).Pin(Pivots.BottomRight, -24, 30);
        view.lblSkinTop = button
            .Label("", TextStyle.Small with { Size = 26 }, 190)
            .Lines(2)
            .Aligned(Pivots.Bottom)
            .At(0, 88);
        view.lblSkipBottom = button.Label("", TextStyle.Gold with { Size = 28 }, 170).At(0, -112);
    }

    private void AddOffer<T>(T view)
        where T : UpgradeView<T>
    {
        // Fills the page and hides what was made before it. It starts hidden, and hiding the group
        // hides all its contents.
        var offer = view.skinViewContainer = _root.Group("Skin offer").Fill().Hidden();
        offer.Backdrop(Color.Hex(0x4a2596), UiColors.Night);
        offer.Wallpaper();
        offer.Rays(1200, UiColors.Gold).At(0, OfferFeetY + 300);
        offer.Sprite("podium", 560, 200).At(0, OfferFeetY - 18).Tinted(UiColors.Gold);
        offer.Ribbon(TextId.EliteSkin, Tone.Yellow, 700).At(0, 560);
        view.btnSkinClaim = offer.Button(TextId.Claim, Tone.Green, 500, 150).WithAd().Inviting().At(0, -520);
        view.btnSkinNoThanks = offer.TextButton(TextId.NoThanks).At(0, -680);
    }

    /// <summary>
    /// The model hangs on the root and not on the offer, so one model serves both podiums:
    /// modelDefaultPos is its height on the page and modelPos its height in the offer. Both are
    /// cast to int, so a fraction in FeetY or OfferFeetY would be cut off.
    /// </summary>
    private void AddModelSpot<T>(T view, float zoom)
        where T : UpgradeView<T>
    {
        (view.modelDefaultPos, view.modelPos) = ((int)FeetY, (int)OfferFeetY);
        view.modelContainer = _root.Group("Model").At(0, FeetY).Scaled(zoom).Transform;
        view.modelContainer.LocalEulerAngles = new Vector3(-12, 0, 0);
        // Takes a function, not a number, so the level is read when it is asked for. AddBottom
        // must have set progressView before that.
        _root.Add(
            new Fanfare
            {
                count = () => view.progressView.Level,
                sound = Sounds.Upgrade,
                effect = _root.ConfettiBurst(FeetY + 120),
            }
        );
    }
}
