/*
 * Builds the hero collection and the battle's hero picker, which share one tile template and
 * differ in their squad templates: four columns for the collection, three for the picker. Each
 * screen makes its scroll list through List and passes the templates to its view. BuildSquad lays
 * out the shelf, its header and the rank cards, with a Tiles group for SquadView, while BuildTile
 * makes one hero's tile. TileColors then keeps a tile's colour, lock and title in step with the
 * state of its CharacterItemView.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Meta;

/// <summary>The collection and the battle's hero picker. The picker's layout puts a tile under its hand.</summary>
public static class CollectionViews
{
    private const float SquadWidth = 818;
    private const float HeaderHeight = 90;
    private const float TileWidth = 246,
        TileHeight = 352;

    /// <summary>The middle of a tile's dark plate, and the name's place when it shares the plate with the level.</summary>
    private const float PlateY = -104,
        TitleY = -77;

    /// <summary>So many tiles fill a row; more are shrunk to fit.</summary>
    private const int FullSizeColumns = 3;

    private const float ListBottom = -896;
    private const float TabBarHeight = 190;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colour stands above the squad templates
    /// whose builder reads it.
    /// </summary>
    private static readonly Color Shelf = Color.Hex(0x4636ad);

    private static readonly Template<CharacterItemView> Tile = Views.Item("Tile", TileWidth, TileHeight, BuildTile);

    /// <summary>Holds a whole family in one row.</summary>
    private static readonly Template<SquadView> FamilySquad = Squad(columns: 4);

    private static readonly Template<SquadView> PickerSquad = Squad(FullSizeColumns);

    public static readonly Template<HeroCollectionView> Collection = Views.View(
        Band.Screens,
        root =>
        {
            root.Backdrop(Color.Hex(0x35248f), UiColors.Night);
            root.Wallpaper();
            var (scroll, content) = List(root, top: 896);
            return new HeroCollectionView
            {
                squadViewPrefab = FamilySquad,
                characterViewPrefab = Tile,
                uiScrollView = scroll,
                scrollView = content,
                startY = 832,
                tutorialCharacter = HeroRoster.Chomper,
            };
        }
    );

    public static readonly Template<ChooseYourHeroView> Picker = Views.View(
        Band.Screens,
        root =>
        {
            root.Dimmer(0.6f);
            // The list's top at 676 leaves room for the title ribbon, whose middle is at 770.
            var (scroll, content) = List(root, top: 676);
            return new ChooseYourHeroView
            {
                squadViewPrefab = PickerSquad,
                characterViewPrefab = Tile,
                uiScrollView = scroll,
                scrollView = content,
                startY = 740,
                lblTitle = root.Ribbon("").At(0, 770).Text,
            };
        }
    );

    /// <summary>
    /// Builds a list from top down to ListBottom. The end margin gives the last squad room to
    /// scroll clear of the tab bar.
    /// </summary>
    private static (ScrollView Scroll, Transform Content) List(Widget root, float top)
    {
        var (panel, scroll, content) = root.List(SquadWidth + 20, top - ListBottom);
        // The panel is placed by its middle: a top of 896 gives a height of 1792 around 0, and 676
        // gives 1572 around -110.
        panel.At(0, (top + ListBottom) / 2);
        (scroll.margin, scroll.endMargin) = (16, TabBarHeight);
        return (scroll, content.Transform);
    }

    /// <summary>
    /// Three columns give 1 and four give 0.75. Without the cast the division would be between
    /// integers, and four columns would give 0.
    /// </summary>
    private static float TileScale(int columns) => (float)FullSizeColumns / columns;

    /// <summary>
    /// The height covers the header and a single row of tiles at their shrunken size, plus 12 for
    /// the gaps above and below the row.
    /// </summary>
    private static Template<SquadView> Squad(int columns) =>
        Views.Item(
            $"Squad of {columns}",
            SquadWidth,
            HeaderHeight + SquadView.RowHeight * TileScale(columns) + 12,
            root => BuildSquad(root, columns)
        );

    private static SquadView BuildSquad(Widget root, int columns)
    {
        // With the pivot at the top, the offsets below count downwards from the squad's upper
        // edge, whatever its height.
        root.Pivoted(Pivots.Top);
        var background = root.Sprite("card").Fill(0, 40, 0, 0).Tinted(Shelf);
        // The hollows are made before the Tiles group, so that tiles come to lie over them.
        EmptyPlaces(background, columns);
        var scale = TileScale(columns);
        // Zero for three columns. A fourth column pushes the row's middle half a column to the
        // right, so with four the group moves left by half of a shrunken column, 0.375 of
        // ColumnWidth.
        var centring = (FullSizeColumns - columns) * SquadView.ColumnWidth * scale / 2;
        // Spans from 6 above the squad's edge to 90 below it, which is HeaderHeight; the tiles
        // start 2 further down.
        var tab = root.Sprite("plate_purple", 440, 96).At(0, -42).Set(plate => plate.BorderScale = 0.7f);

        // Takes the header's place when ranks are shown: it reaches down to -180, and the two rank
        // cards begin at -183. The cards are 402 wide at -206 and 206, which leaves 10 between
        // them and 2 at either side.
        var banner = root.Sprite("ribbon_red", 720, 176).At(0, -92);
        banner.Label(TextId.SkulkerRoster, TextStyle.Title with { Size = 60 }, 540).At(0, 24);
        var fight = RankCard(root, -206, Color.Hex(0xd9456f));
        var stealth = RankCard(root, 206, Color.Hex(0x2f86d6));

        return new SquadView
        {
            sprBackground = background,
            sprTab = tab,
            lblTitle = root.Label("", TextStyle.Heading with { Size = 44 }, 370).At(0, -36),
            lblCount = root.Label("", TextStyle.Small, 120).At(320, -66),
            cells = columns,
            items = root.Group("Tiles").At(centring, -HeaderHeight - 2).Scaled(scale).Transform,
            rankSprites = [banner, fight.Card, stealth.Card],
            sprFightRank = fight.Badge,
            lblFightTitle = fight.Title,
            lblFightValue = fight.Value,
            lblFightDesc = fight.Goal,
            sprStealthRank = stealth.Badge,
            lblStealthTitle = stealth.Title,
            lblStealthValue = stealth.Value,
            lblStealthDesc = stealth.Goal,
        };
    }

    /// <summary>Hollows under the last row, so that a row which is not full still looks meant.</summary>
    private static void EmptyPlaces(Widget shelf, int columns)
    {
        // Pinned to the bottom, the places stay under the last row. The 10 matches the squad's
        // height: 90 + row + 12, less the 92 above the tiles, leaves 10.
        var row = shelf.Group("Places").Pin(Pivots.Bottom, 0, 10).Scaled(TileScale(columns));
        for (var column = 0; column < columns; column++)
        {
            // Each hollow is 12 smaller than a tile both ways, so a tile covers it completely.
            var place = row.Well(TileWidth - 12, TileHeight - 12).Faded(0.7f);
            // Steps are counted from the row's middle: four columns give -1.5, -0.5, 0.5 and 1.5
            // times ColumnWidth. These are full-size units, since the group itself carries the
            // scale.
            place.At(
                (column - (columns - 1) / 2f) * SquadView.ColumnWidth,
                SquadView.RowHeight + SquadView.FirstCell.Y
            );
            place.Sprite("hood_print", 150).Tinted(UiColors.Violet).Faded(0.6f);
        }
    }

    /// <summary>
    /// Returns the parts loose, because SquadView has separate fields for fight and stealth. Badge
    /// and labels are children of the card and therefore move and hide with it.
    /// </summary>
    private static (UiSprite Card, UiSprite Badge, UiLabel Title, UiLabel Value, UiLabel Goal) RankCard(
        Widget root,
        float x,
        Color color
    )
    {
        var card = root.Card(402, 258, color).At(x, -312);
        // Lies at the same spot as the badge made below, which is added later and so covers it.
        card.Sprite("disc", 100).At(-118, 52).Tinted(color.Lighter(0.35f)).Sprite("star_empty", 64);
        card.Well(366, 88).At(0, -60).Faded(0.7f);
        return (
            card,
            card.Sprite("rank_fight_1", 132).At(-118, 52),
            card.Label("", TextStyle.Value with { Size = 30 }, 230).At(68, 82),
            card.Label("", TextStyle.Gold with { Size = 52 }, 230).At(68, 28),
            card.Label("", TextStyle.Body with { Size = 26 }, 322).Lines(2).At(0, -60)
        );
    }

    private static CharacterItemView BuildTile(Widget root)
    {
        var background = root.Sprite("card").Fill();
        var glow = root.Glow(250, Color.White).At(0, 44).Faded(0.55f);
        var portrait = root.Sprite("hero_chomper", 170).At(0, 52).Scaled(1.36f);
        root.Sprite("rounded", TileWidth - 24, 104).At(0, PlateY).Tinted(UiColors.Ink).Faded(0.6f);
        // The level label is added to this bar further down, so hiding the bar hides the level
        // too.
        var bar = root.Bar(TileWidth - 44, 46, UiColors.Green).At(0, -128);
        bar.Level.FillAmount = 0;

        var tile = new CharacterItemView
        {
            sprBackground = background,
            sprCharacter = portrait,
            sprProgress = bar.Level,
            lblTitle = root.Label("", TextStyle.Value with { Size = 38 }, TileWidth - 44).At(0, TitleY),
            lblLevel = bar.Label("", TextStyle.Small with { Size = 34 }, 160),
            lblQuestion = root.Label("?", TextStyle.Banner, 120).At(0, 52).Hidden(),
            sprLockBackground = root.Sprite("lock", 76).At(0, 30).Hidden(),
            sprTypeIcon = root.Sprite("star", 56).At(-84, 136).Hidden(),
            sprArrow = root.Sprite("arrow_up", 76).At(90, 140).Tinted(UiColors.Green).Bobbing(6, 0.9f),
            sprActive = root.Tick(76).At(-90, 140),
            dragScrollView = root.Add(new DragScrollView()),
            button = root.Pressable(),
        };
        // Added last, because it needs the finished view as well as the glow and the bar, which
        // the view has no fields for.
        root.Add(
            new TileColors
            {
                tile = tile,
                glow = glow,
                bar = bar,
            }
        );
        return tile;
    }

    /// <summary>Gives a tile its hero's colour, or puts it in the dark under a lock.</summary>
    private sealed class TileColors : Component
    {
        private static readonly Color Locked = Color.Hex(0x5d5896),
            Pet = Color.Hex(0x2fc4b2);

        public required CharacterItemView tile;
        public required UiSprite glow;
        public required Widget bar;

        /// <summary>
        /// Reads the lock state anew in each late update, so a tile that gets another hero or is
        /// unlocked needs no call to refresh its look.
        /// </summary>
        protected override void OnLateUpdate()
        {
            var isLocked = tile.IsLock();
            // The lock wins over the hero's colour. When HeroData is null the whole chain yields
            // null, Lighter is not called, and the tile gets the Pet colour.
            tile.SetColor(isLocked ? Locked : tile.HeroData?.heroColor.Lighter(0.3f) ?? Pet);
            tile.sprLockBackground.SetActive(isLocked);
            glow.SetActive(!isLocked);
            bar.SetActive(!isLocked);
            // With the bar hidden the name has the dark plate to itself and moves to its middle,
            // from -77 to -104.
            tile.lblTitle.At(0, isLocked ? PlateY : TitleY);
        }
    }
}
