namespace Skulker.Game.Meta.Menus;

/// <summary>The bar at the bottom of the screen. It builds its tabs when it is created.</summary>
public sealed class TabBarView : UIElement
{
    private const float SlideSeconds = 0.5f;
    private const float SelectionSeconds = 0.25f;

    /// <summary>How far the shown bar reaches below the view.</summary>
    private const float Sink = 20;

    /// <summary>The panel that slides in from the bottom edge.</summary>
    public required Widget bottom;

    /// <summary>The offset of the row of tabs.</summary>
    public Vector3 tabsOffset;

    /// <summary>The distance between the centres of two tabs.</summary>
    public float tabSize = 190;

    public required Template<TabBarItem> tabPrefab;
    public required Template separatorPrefab;

    /// <summary>The parent of the tabs and separators.</summary>
    public required UiPanel panel;

    /// <summary>The tabs, from left to right.</summary>
    public TabItem[] tabs = [];

    /// <summary>The offset of the separators, and the height of the marker.</summary>
    public Vector3 selectionOffset;

    /// <summary>The marker under the current tab.</summary>
    public required UiSprite sprSelection;

    /// <summary>The offset of the tutorial hand from a tab.</summary>
    public Vector2 offset;

    /// <summary>While set, taps on tabs are ignored.</summary>
    public bool isProcessing;

    private Tween? _tweenBottom;
    private Tween? _tweenAlpha;
    private Tween? _tweenSelection;
    private TabBarItem[] _tabs = [];

    /// <summary>An authored tab. The caption of a known kind is filled in when the bar is built.</summary>
    public record struct TabItem(TabKind kind, string spriteName, string captionKey = "", bool isLocked = false);

    public event Action<TabKind>? EventSelectTab;

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    [Inject]
    public ResizeScreenHandler ResizeScreenHandler { get; set; } = null!;

    public TabKind CurrentTab { get; private set; }

    private Vector3 ShownPosition => new(0, (bottom.Height - Height) / 2f - Sink, 0);
    private Vector3 HiddenPosition => new(0, -(bottom.Height + Height) / 2f, 0);

    /// <summary>The built tab of that kind, if there is one.</summary>
    public TabBarItem? GetItem(TabKind aKind) => Array.Find(_tabs, item => item.Kind == aKind);

    public TabBarView Show()
    {
        AddHandlers();
        Active = true;
        KillTweens();
        _tweenBottom = bottom.DoPosition(HiddenPosition, ShownPosition, SlideSeconds).WithEase(Ease.OutCubic);
        _tweenAlpha = Widget.DoAlpha(0, 1, SlideSeconds).WithEase(Ease.OutSine);
        return this;
    }

    public TabBarView Hide(bool instant)
    {
        RemoveHandlers();
        KillTweens();
        if (instant)
        {
            bottom.Transform.LocalPosition = HiddenPosition;
            Alpha = 0;
            Active = false;
        }
        else
        {
            _tweenBottom = bottom.DoPosition(HiddenPosition, SlideSeconds).WithEase(Ease.OutCubic);
            _tweenAlpha = Widget.DoAlpha(0, SlideSeconds).WithEase(Ease.OutCubic).Then(() => Active = false);
        }

        foreach (var item in _tabs)
            item.Highlight(false);
        return this;
    }

    /// <summary>Makes the tab the current one, and raises <see cref="EventSelectTab"/> if asked to.</summary>
    public TabBarView SelectTab(TabKind aKind, bool aRequireCallback)
    {
        CurrentTab = aKind;
        MoveSelector();
        if (aRequireCallback)
            EventSelectTab?.Invoke(aKind);
        return this;
    }

    /// <summary>Switches a tab off or on. With <paramref name="changeTabText"/>, one that is off says that it is locked.</summary>
    public TabBarView LockTab(TabKind aKind, bool aValue, bool changeTabText)
    {
        if (GetItem(aKind) is not { } item)
            return this;

        item.IsEnabled = !aValue;
        item.label.Text =
            aValue && changeTabText
                ? TextLoader.Get(TextId.SkulkerLocked)
                : Array.Find(tabs, tab => tab.kind == aKind).captionKey;
        return this;
    }

    public TabBarView LockAllTabExcept(TabKind aKind)
    {
        foreach (var item in _tabs)
            item.IsEnabled = item.Kind == aKind;
        return this;
    }

    public TabBarView HighlightTab(TabKind aKind, bool aValue)
    {
        GetItem(aKind)?.Highlight(aValue);
        return this;
    }

    /// <summary>Where the tutorial hand goes for a tab. It depends on where the bar is in its slide.</summary>
    public Vector3 GetTabPos(TabKind aKind)
    {
        if (GetItem(aKind) is not { } item)
            return Vector3.Zero;

        var (tab, bar) = (item.Transform.LocalPosition, bottom.Transform.LocalPosition);
        var position = new Vector3(offset.X + tab.X + bar.X, offset.Y + (bar.Y - tab.Y) * 0.5f, tab.Z + bar.Z);
        HxDebug.Log($"TP: {tab}; PP: {bar}; RP: {position};");
        return position;
    }

    public bool IsLocked(TabKind aKind) => GetItem(aKind)?.IsLocked ?? true;

    protected override void OnCreate()
    {
        base.OnCreate();
        HxInject.InjectMono(this);
        ResizeScreenHandler.EventResized += ResizedHandler;
        UpdatePlacement();
        Build();
    }

    protected override void OnDestroy() => ResizeScreenHandler.EventResized -= ResizedHandler;

    protected override void Subscribe()
    {
        foreach (var item in _tabs)
            item.EventSelected += TabSelectedHandler;
    }

    protected override void Unsubscribe()
    {
        foreach (var item in _tabs)
            item.EventSelected -= TabSelectedHandler;
    }

    private void ResizedHandler(Vector2 size, float scale) => UpdatePlacement();

    private void UpdatePlacement() => bottom.Transform.LocalPosition = ShownPosition;

    private void Build()
    {
        var first = -tabSize * (tabs.Length - 1) / 2;
        for (var i = 0; i <= tabs.Length; i++)
        {
            var separator = separatorPrefab.Instantiate(panel.Transform).Transform;
            separator.LocalPosition = selectionOffset + Vector3.Right * (first + (i - 0.5f) * tabSize);
        }

        _tabs = new TabBarItem[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].captionKey = CaptionOf(tabs[i].kind) ?? tabs[i].captionKey;
            _tabs[i] = BuildTab(tabs[i], first + i * tabSize);
        }
    }

    private TabBarItem BuildTab(TabItem tab, float x)
    {
        var item = tabPrefab.Create(panel.Transform);
        item.Transform.LocalPosition = tabsOffset + Vector3.Right * x;
        item.SetKind(tab.kind);
        item.Highlight(false);
        item.IsLocked = tab.isLocked;
        item.icon.SpriteName = tab.spriteName;
        item.label.Text = tab.captionKey;
        return item;
    }

    private string? CaptionOf(TabKind kind)
    {
        TextId? caption = kind switch
        {
            TabKind.Generator => TextId.Generator,
            TabKind.Upgrades => TextId.Upgrades,
            TabKind.Skulkars => TextId.SkulkarCollection,
            TabKind.Pve => TextId.PVE,
            _ => null,
        };
        return caption is { } id ? TextLoader.Get(id).ToUpperInvariant() : null;
    }

    private void TabSelectedHandler(TabKind kind)
    {
        if (kind != CurrentTab && !IsLocked(kind) && !isProcessing)
            SelectTab(kind, aRequireCallback: true);
    }

    private void MoveSelector()
    {
        if (GetItem(CurrentTab) is not { } item)
            return;

        _tweenSelection?.Kill();
        _tweenSelection = sprSelection
            .DoPosition(item.Transform.LocalPosition with { Y = selectionOffset.Y }, SelectionSeconds)
            .WithEase(Ease.OutSine);
    }

    private void KillTweens()
    {
        _tweenBottom?.Kill();
        _tweenAlpha?.Kill();
    }
}
