namespace Skulker.Game.Screens.Hud;

/// <summary>The strip with a dot for each room of the level, over the location's title.</summary>
public sealed class InGameLevelProgress : SlidingPanel
{
    public required Template<LevelProgressItem> levelProgressItem;

    /// <summary>Behind the dots, and one interval longer than they are at each end.</summary>
    public required UiSprite sprBackground;

    public required UiLabel lblTitle;

    /// <summary>UI units between the centres of two dots.</summary>
    public float interval;

    private LevelProgressItem[] _items = [];

    public int LevelsCount => _items.Length;

    public IReadOnlyList<LevelProgressItem> Items => _items;

    public void SetTitle(string title) => lblTitle.Text = title;

    /// <summary>Builds the dots anew; <paramref name="current"/> counts from 0.</summary>
    public void SetLevels(int count, int current)
    {
        foreach (var old in _items)
            old.SceneObject.Destroy();

        _items = new LevelProgressItem[Math.Max(count, 0)];
        for (var i = 0; i < count; i++)
        {
            var dot = _items[i] = levelProgressItem.Create(container.Transform);
            dot.Transform.LocalPosition = dot.Transform.LocalPosition with { X = interval * (i - (count - 1) / 2f) };
            dot.ItemKind =
                i == current ? LevelProgressItem.Kind.Current
                : i < current ? LevelProgressItem.Kind.Completed
                : LevelProgressItem.Kind.Basic;
        }
        sprBackground.Width = Scalar.RoundToInt(interval * (count + 1));
    }
}

/// <summary>The dot of one room.</summary>
public sealed class LevelProgressItem : UIElement
{
    private const float PopSeconds = 0.25f;

    public required UiSprite sprite;

    /// <summary>The picture of each kind.</summary>
    public Item[] items = [];

    private Tween? _tween;

    /// <summary>Where the room lies, seen from the hero.</summary>
    public enum Kind
    {
        Basic,
        Current,
        Completed,
    }

    /// <summary>The picture of one kind.</summary>
    public readonly record struct Item(Kind kind, string spriteName);

    public Kind ItemKind
    {
        get;
        set
        {
            field = value;
            UpdateVisual();
        }
    }

    /// <summary>Changes the kind with a pop.</summary>
    public void SetKind(Kind kind)
    {
        ItemKind = kind;
        _tween?.Kill();
        _tween = sprite.DoScale(Vector3.Zero, Vector3.One, PopSeconds).WithEase(Ease.OutBack);
    }

    public void UpdateVisual()
    {
        if (Array.FindIndex(items, item => item.kind == ItemKind) is >= 0 and var index)
            sprite.SpriteName = items[index].spriteName;
    }
}
