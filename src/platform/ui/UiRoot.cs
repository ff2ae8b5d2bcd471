using Skulker.Platform.Input;

namespace Skulker.Platform.Ui;

/// <summary>
/// The top of a tree of widgets, always as large as the screen: 1792 units high, origin at the centre, y up. The world
/// x and y of anything under it are its UI coordinates. A root's depth adds to that of its views.
/// </summary>
public sealed class UiRoot : UiPanel
{
    /// <summary>The screen that views are designed for; a wider window only adds to the width.</summary>
    public static readonly Vector2 DesignSize = new(828, 1792);

    /// <summary>Keeps the colliders and models inside views far from any level.</summary>
    public const float PlaneZ = -5000;

    /// <summary>The layer of widgets and of the models shown among them.</summary>
    public const int Layer = 5;

    private static readonly LaunchLocal<List<UiRoot>> EnabledRoots = new(() => []);

    public UiRoot() => FitScreen();

    /// <summary>The screen's height in UI units.</summary>
    public int ActiveHeight => Height;

    public static float UnitsPerPixel => DesignSize.Y / Screen.Height;

    /// <summary>The whole screen in UI units.</summary>
    public static Rect Visible => Rect.Around(Vector2.Zero, Screen.Size * UnitsPerPixel);

    internal static List<UiRoot> All => EnabledRoots.Value;

    public static Vector2 FromScreen(Vector2 pixels) => (pixels - Screen.Size / 2) * UnitsPerPixel;

    public static Vector2 ToScreen(Vector2 units) => units / UnitsPerPixel + Screen.Size / 2;

    protected override void OnEnable()
    {
        SceneObject.Layer = Layer;
        Transform.Position = new Vector3(0, 0, PlaneZ);
        All.Add(this);
        Screen.Resized += FitScreen;
        FitScreen();
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        Screen.Resized -= FitScreen;
    }

    private void FitScreen() => Size = new Vector2(Screen.Width * DesignSize.Y / Screen.Height, DesignSize.Y);
}
