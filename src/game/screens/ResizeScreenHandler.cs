namespace Skulker.Game.Screens;

/// <summary>Tracks the screen's size in UI units, and tells the views when it changes.</summary>
public sealed class ResizeScreenHandler : Component
{
    /// <summary>The width that views are designed for, at which <see cref="Scale"/> is 1.</summary>
    public int defaultScreenWidth = 828;

    /// <summary>The height that views are designed for.</summary>
    public int defaultScreenHeight = 1792;

    private UiRoot? _uiRoot;
    private (int Width, int Height) _previousPixels = (-1, -1);

    public delegate void ResizeScreenHandlerDelegate(Vector2 size, float scale);

    /// <summary>Raised after the updates of the first frame, and of every frame with a new size.</summary>
    public event ResizeScreenHandlerDelegate? EventResized;

    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The width against the designed one; 0 until the first measurement.</summary>
    public float Scale { get; private set; }

    /// <summary>Subscribes to <see cref="EventResized"/>, without calling back at once.</summary>
    public void OnResizeEvent(ResizeScreenHandlerDelegate callback) => EventResized += callback;

    protected override void OnCreate()
    {
        _uiRoot = SceneObject.FindComponent<UiRoot>();
        HxDebug.Assert(_uiRoot is null, "Can't find UIRoot on the scene!", aBreak: true);
        (Width, Height) = (defaultScreenWidth, defaultScreenHeight);
    }

    protected override void OnLateUpdate()
    {
        var pixels = (Screen.Width, Screen.Height);
        if (pixels == _previousPixels || _uiRoot is null)
            return;

        var size = UiUtils.ScreenSize(_uiRoot);
        (Width, Height, Scale) = (size.X, size.Y, size.X / defaultScreenWidth);
        _previousPixels = pixels;
        EventResized?.Invoke(size, Scale);
    }
}
