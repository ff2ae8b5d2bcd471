/*
 * Builds the main menu and the tab bar as templates. BuildMainMenu and BuildTabBar lay widgets out
 * under the root they are given and hand the references to a view object; the bar's view also gets
 * the Tab and Separator templates to make its tabs from. BuildTab attaches a BannerRoom to the
 * tab, which places picture and caption again in each late update according to the ad banner.
 * TabWidth ties the tab template, the selection plate and the view's tabSize together, and IconY
 * and CaptionY are the resting places that BannerRoom returns to.
 */
using Skulker.Content.Screens.Play;
using Skulker.Content.Services;
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Menus;

/// <summary>The main menu over the generator, and the tab bar under it.</summary>
public static class MenuViews
{
    private const float TabWidth = 202;
    private const float BarHeight = 216;

    /// <summary>Enough for the widest screen.</summary>
    private const float BarWidth = 1400;

    /// <summary>The bar's lowest part is off the screen, so what it holds sits this far above its middle.</summary>
    private const float RowLift = 14;

    private const float IconY = 26,
        CaptionY = -58;

    private static readonly Template<TabBarItem> Tab = Views.Item("Tab", TabWidth, 186, BuildTab);

    /// <summary>
    /// Made directly and not through Views.Item, so the root is put on the UI layer here, before
    /// its line is added.
    /// </summary>
    private static readonly Template Separator = new(
        "Tab Separator",
        root =>
        {
            root.Layer = UiRoot.Layer;
            root.Add(new Widget()).Sprite("white", 4, 120).Tinted(UiColors.Ink).Faded(0.6f);
        }
    );

    public static readonly Template<MenuView> MainMenu = Views.View(Band.Hud + 2, BuildMainMenu);
    public static readonly Template<TabBarView> TabBar = Views.View(Band.TabBar, BuildTabBar);

    private static MenuView BuildMainMenu(UiPanel root)
    {
        var top = root.Group("Top", root.Size.X, 280);
        var tip = top.Card(404, 124, UiColors.Indigo);
        tip.Add(new TopMiddle { widget = tip, narrowest = new Vector2(-66, -96) });
        return new MenuView
        {
            top = top,
            cashBar = HudViews.CoinCounter(top),
            btnSettings = HudViews.SettingsButton(top),
            btnReroll = RerollButton(root).Pin(Pivots.Bottom, 0, 278),
            lblTip = tip.Label("", TextStyle.Heading with { Size = 36 }, width: 370).Lines(2).At(0, 4),
        };
    }

    /// <summary>
    /// The caller pins the button 278 above the bottom; half its height is 62, so its lower edge
    /// comes to 216, which is BarHeight. A taller button needs a higher pin.
    /// </summary>
    private static ChunkyButton RerollButton(Widget root)
    {
        var button = root.Button("", Tone.Yellow, width: 260, height: 124).WithAd().Named("Button Reroll");
        button.Face.Sprite("reroll", 104).At(52, 10);
        return button;
    }

    private static TabBarView BuildTabBar(UiPanel root)
    {
        var bottom = root.Group("Bottom", BarWidth, BarHeight).Blocking();
        // Three layers over one another, inset by 0, 7 and 13 on the same side, leave 7 units of
        // ink and 6 of violet showing as an edge.
        bottom.Sprite("white").Fill().Tinted(UiColors.Ink);
        bottom.Sprite("white").Fill(0, 7, 0, 0).Tinted(UiColors.Violet);
        bottom.Sprite("white").Fill(0, 13, 0, 0).Graded(UiColors.Indigo, UiColors.Night);
        // Starts at -1.5 * 202 = -303, the middle of the first of four tabs centred on the bar,
        // and is added before the tabs' panel.
        var selection = bottom.Sprite("button_blue", TabWidth + 6, BarHeight + 32).At(-1.5f * TabWidth, 0);
        var panel = bottom.Child("Tabs", new UiPanel());
        return new TabBarView
        {
            bottom = bottom,
            panel = panel,
            sprSelection = selection,
            tabSize = TabWidth,
            tabsOffset = new Vector3(0, RowLift, 0),
            tabPrefab = Tab,
            separatorPrefab = Separator,
            // The hand is placed while the bar is still below the screen; this brings it onto the icon.
            offset = new Vector2(0, -238),
            tabs =
            [
                new(TabKind.Generator, "tab_generator"),
                new(TabKind.Upgrades, "tab_base"),
                new(TabKind.Skulkars, "tab_skulkers"),
                new(TabKind.Pve, "tab_siege"),
            ],
        };
    }

    private static TabBarItem BuildTab(Widget root)
    {
        root.Pressable();
        var picture = root.Group("Picture").At(0, IconY);
        var label = root.Label("", TextStyle.Small, TabWidth - 26).At(0, CaptionY);
        // BannerRoom overwrites the place of both widgets and the scale of the picture, so any
        // other animation of a tab has to act on something inside them.
        root.Add(new BannerRoom { picture = picture, caption = label });
        var highlight = picture.Group("Highlight");
        highlight.Rays(520, UiColors.Gold).Scaled(0.42f);
        highlight.Alert(46).At(70, 42);
        var icon = picture.Sprite("tab_generator", 124);
        // The clip lives on the highlight but scales the icon, not the picture, whose scale
        // BannerRoom sets. It goes from 1 to 1.16 and back to 1, so the loop has no jump.
        highlight.SceneObject.Animate(
            new Clip("Beckon", 0.9f).Scale(icon.Transform, (0, 1), (0.3f, 1.16f), (0.9f, 1)).Loop()
        );
        highlight.Hidden();
        return new TabBarItem
        {
            fxObject = highlight.SceneObject,
            icon = icon,
            label = label,
            normalLabelEffect = UiColors.Ink,
            lockedLabelColor = UiColors.Grey,
            lockedLabelEffect = UiColors.Ink,
        };
    }

    /// <summary>Fits a tab into what the banner leaves of the bar: the caption moves up and the picture shrinks.</summary>
    private sealed class BannerRoom : Component
    {
        private const float CaptionLift = AdViews.BannerHeight - 12;
        private const float PictureLift = 24;
        private const float PictureScale = 0.66f;

        public required Widget picture;
        public required Widget caption;

        /// <summary>
        /// Sets absolute values computed from the constants, so repeating it does not add up. With
        /// a banner the picture goes from 26 to 50 at scale 0.66 and the caption rises by
        /// CaptionLift; without one both return to their resting places.
        /// </summary>
        protected override void OnLateUpdate()
        {
            var isCramped = AdMediation.Current.Banner.IsOnScreen;
            picture.At(0, isCramped ? IconY + PictureLift : IconY).Scaled(isCramped ? PictureScale : 1);
            caption.At(0, isCramped ? CaptionY + CaptionLift : CaptionY);
        }
    }
}
