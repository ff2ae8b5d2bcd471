namespace Skulker.Content.Ui;

/// <summary>The depths of the views, bottom up. Add a few to order the views within a band.</summary>
public enum Band
{
    Stick = 0,
    WorldBars = 100,
    Flash = 200,
    Overlay = 300,
    Hud = 400,

    /// <summary>Screens that fill the window, such as the hero's.</summary>
    Screens = 500,
    TabBar = 600,

    /// <summary>Popups that give or take coins, and so leave the counters in sight.</summary>
    Rewards = 700,
    Counters = 800,
    Popups = 900,
    FlyingCoins = 1000,
    Hand = 1100,
    Notice = 1200,
    Iris = 1300,
    Fade = 1400,
    Developer = 1450,
    Ads = 1500,
}

/// <summary>Starts the templates of views and of the items that they repeat.</summary>
public static class Views
{
    /// <summary>Of the narrowest screen.</summary>
    public static float Width => UiRoot.DesignSize.X;

    /// <summary>How far an anchored view reaches beyond each edge of the screen.</summary>
    public const float Overhang = 10;

    /// <summary>A view, named after its class. <paramref name="build"/> fills the root and returns the bound component.</summary>
    public static Template<T> View<T>(Band band, Func<UiPanel, T> build)
        where T : Component =>
        new(
            typeof(T).Name,
            root =>
            {
                root.Layer = UiRoot.Layer;
                var panel = root.Add(
                    new UiPanel { Depth = (int)band, Size = UiRoot.DesignSize + new Vector2(2 * Overhang) }
                );
                return root.Add(build(panel));
            }
        );

    /// <summary>A row, tile or bar that a view makes copies of.</summary>
    public static Template<T> Item<T>(string name, float width, float height, Func<Widget, T> build)
        where T : Component =>
        new(
            name,
            root =>
            {
                root.Layer = UiRoot.Layer;
                return root.Add(build(root.Add(new Widget { Size = new Vector2(width, height) })));
            }
        );
}
