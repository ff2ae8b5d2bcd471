/*
 * Lays out tiles in a grid or shows the two ranks, depending on Kind, and relays taps on its tiles
 * to the list that owns it. The list creates the squad, sets its kind and position, and adds the
 * tiles; Show then subscribes to them. The row count tells the list how far to grow the squad's
 * height.
 */
namespace Skulker.Game.Meta.Collection;

/// <summary>One block of a list: the tiles of a category, or the player's two ranks.</summary>
public sealed class SquadView : UIElement
{
    /// <summary>
    /// With three cells the column centres lie at -265, 0 and 265, so the grid is centred.
    /// </summary>
    public const int ColumnWidth = 265;
    public const int RowHeight = 380;

    /// <summary>The centre of the first tile, under <see cref="items"/>.</summary>
    public static readonly Vector3 FirstCell = new(-ColumnWidth, -180, 0);

    public required UiLabel lblFightTitle;
    public required UiLabel lblFightDesc;
    public required UiLabel lblFightValue;
    public required UiSprite sprFightRank;
    public required UiLabel lblStealthTitle;
    public required UiLabel lblStealthDesc;
    public required UiLabel lblStealthValue;
    public required UiSprite sprStealthRank;

    /// <summary>Whatever else shows only in the ranks block.</summary>
    public UiSprite[] rankSprites = [];

    public required UiLabel lblTitle;
    public required UiLabel lblCount;
    public required UiSprite sprBackground;
    public required UiSprite sprTab;

    /// <summary>Tiles in a row.</summary>
    public int cells = 3;

    /// <summary>The parent of the tiles.</summary>
    public required Transform items;

    /// <summary>
    /// In the order of the grid: a tile's index decides its row and column.
    /// </summary>
    private readonly List<CharacterItemView> _items = [];
    private int _max;

    public event CharacterClicked? EventHeroClicked;

    public enum SquadKind
    {
        Ranks,
        Collection,
    }

    public SquadKind Kind
    {
        get;
        set
        {
            // Every assignment switches the widgets, even one that repeats the current value.
            // Ranks is the enum's default, but nothing is switched until Kind is set.
            field = value;
            UpdateVisual();
        }
    }

    public int Count => _items.Count;

    /// <summary>
    /// Rounds up: 7 tiles in rows of 3 give (7 + 2) / 3 = 3 rows, 6 give 2, and none give 0. The
    /// list adds RowHeight for each row past the first, so 3 rows add 760.
    /// </summary>
    public int RowCount => (Count + cells - 1) / cells;

    /// <summary>None for the ranks and the pets.</summary>
    public HeroCategoryData? Category { get; private set; }

    /// <summary>
    /// Call it after the tiles are added, since it subscribes to those present.
    /// </summary>
    public void Show()
    {
        AddHandlers();
        Active = true;
    }

    public void Hide()
    {
        RemoveHandlers();
        Active = false;
    }

    public IReadOnlyList<CharacterItemView> GetMembers() => _items;

    public SquadView Add(CharacterItemView tile)
    {
        // Count is still the new tile's index here, so the position is worked out before the tile
        // joins the list. The fifth tile has index 4, hence row 1 and column 1, and lands at (0,
        // -560).
        var (row, column) = Math.DivRem(Count, cells);
        tile.Transform.LocalPosition = FirstCell + new Vector3(column * ColumnWidth, -row * RowHeight, 0);
        _items.Add(tile);
        return this;
    }

    public SquadView BindData(HeroCategoryData category)
    {
        Category = category;
        return this;
    }

    public SquadView SetTitle(string title)
    {
        lblTitle.Text = title;
        return this;
    }

    /// <summary>
    /// Leaves the label as it is; SetCount writes the maximum, so it comes after this.
    /// </summary>
    public SquadView SetMax(int max)
    {
        _max = max;
        return this;
    }

    public SquadView SetCount(int current)
    {
        lblCount.Text = $"{current}/{_max}";
        return this;
    }

    public SquadView SetColor(Color colour)
    {
        sprBackground.Color = sprTab.Color = colour;
        return this;
    }

    public SquadView SetFightRank(string value, string title, string desc, string? icon)
    {
        (lblFightValue.Text, lblFightTitle.Text, lblFightDesc.Text) = (value, title, desc);
        // Below the first rank the icon is null, and the sprite gets an empty name in its place.
        sprFightRank.SpriteName = icon ?? "";
        return this;
    }

    public SquadView SetStealthRank(string value, string title, string desc, string? icon)
    {
        (lblStealthValue.Text, lblStealthTitle.Text, lblStealthDesc.Text) = (value, title, desc);
        sprStealthRank.SpriteName = icon ?? "";
        return this;
    }

    protected override void Subscribe() => _items.ForEach(tile => tile.EventClicked += OnClickHandler);

    protected override void Unsubscribe() => _items.ForEach(tile => tile.EventClicked -= OnClickHandler);

    /// <summary>
    /// Passes the tile's data on unchanged, so listeners need not know which tile sent it.
    /// </summary>
    private void OnClickHandler(ClickData clickData) => EventHeroClicked?.Invoke(clickData);

    private void UpdateVisual()
    {
        // The two groups exclude each other: title, background and tab belong to a collection
        // squad, the rank widgets and rankSprites to the ranks block. A widget left out of these
        // arrays keeps its state when the kind changes.
        Widget[] squad = [lblTitle, sprBackground, sprTab];
        Widget[] fight = [lblFightTitle, lblFightDesc, lblFightValue, sprFightRank];
        Widget[] stealth = [lblStealthTitle, lblStealthDesc, lblStealthValue, sprStealthRank];

        foreach (var widget in squad)
            widget.SetActive(Kind == SquadKind.Collection);
        foreach (var widget in fight.Concat(stealth).Concat(rankSprites))
            widget.SetActive(Kind == SquadKind.Ranks);
    }
}
