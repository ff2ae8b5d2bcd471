namespace Skulker.Game.Meta.Collection;

/// <summary>A scrolling list of squads: what the collection and the battle's hero picker have in common.</summary>
public abstract class SquadListView : UIElement
{
    /// <summary>The room that the ranks block takes in the list.</summary>
    public const int RanksHeight = 460;

    private static readonly Vector3 RestPosition = new(0, 44, 0);

    public required Template<SquadView> squadViewPrefab;
    public required Template<CharacterItemView> characterViewPrefab;

    /// <summary>The top of the first squad.</summary>
    public int startY = 745;

    /// <summary>The gap between squads.</summary>
    public int offset = 36;

    public required ScrollView uiScrollView;

    /// <summary>The parent of the squads, which moves as the list scrolls.</summary>
    public required Transform scrollView;

    private readonly List<SquadView> _items = [];
    private int _nextY;

    public event CharacterClicked? EventHeroClicked;

    public bool ScrollLock
    {
        get => !uiScrollView.Enabled;
        set => uiScrollView.Enabled = !value;
    }

    public IReadOnlyList<SquadView> GetSquads() => _items;

    public void InitView() => _nextY = startY;

    public void ResetScroll()
    {
        uiScrollView.StopMomentum();
        scrollView.LocalPosition = RestPosition;
    }

    public SquadView Add(HeroCategoryData category) =>
        AddEmptySquadView(category.categoryName, category.heroesCount).BindData(category);

    public SquadView AddEmptySquadView(string title, int max) =>
        AddSquad(SquadView.SquadKind.Collection).SetTitle(title).SetMax(max);

    /// <summary>A new squad at the end of the list, neither placed nor filled.</summary>
    public SquadView GetSquadItem()
    {
        var squad = squadViewPrefab.Create(scrollView);
        _items.Add(squad);
        return squad;
    }

    public CharacterItemView AddTile(SquadView squad, HeroData hero) =>
        AddTile(squad).BindData(hero).SetCharacterSprite(hero.spriteName).SetMaxLevel(hero.GetMaxLevel());

    public CharacterItemView AddTile(SquadView squad)
    {
        var tile = characterViewPrefab.Create(squad.items);
        tile.dragScrollView.ScrollView = uiScrollView;
        tile.Show();
        squad.Add(tile);
        return tile;
    }

    /// <summary>Grows each squad to hold its rows and stacks them. It adds to their heights, so it runs once.</summary>
    public SquadListView Resize()
    {
        InitView();
        foreach (var squad in _items)
        {
            if (squad.Kind == SquadView.SquadKind.Ranks)
            {
                _nextY -= RanksHeight;
                continue;
            }

            squad.Height += Math.Max(0, squad.RowCount - 1) * SquadView.RowHeight;
            Stack(squad);
        }
        return this;
    }

    protected SquadView AddSquad(SquadView.SquadKind kind)
    {
        var squad = GetSquadItem();
        squad.Kind = kind;
        Stack(squad);
        return squad;
    }

    protected void DestroySquads()
    {
        RemoveHandlers();
        foreach (var squad in _items)
        {
            squad.Hide();
            squad.SceneObject.Destroy();
        }
        _items.Clear();
    }

    protected override void Subscribe() => _items.ForEach(squad => squad.EventHeroClicked += OnHeroClick);

    protected override void Unsubscribe() => _items.ForEach(squad => squad.EventHeroClicked -= OnHeroClick);

    private void Stack(SquadView squad)
    {
        squad.Transform.LocalPosition = new Vector3(0, _nextY, 0);
        _nextY -= squad.Height + offset;
    }

    private void OnHeroClick(ClickData clickData) => EventHeroClicked?.Invoke(clickData);
}
