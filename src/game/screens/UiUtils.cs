namespace Skulker.Game.Screens;

/// <summary>Small calculations that several screens share.</summary>
public static partial class UiUtils
{
    /// <summary>The screen in UI units, rounded up.</summary>
    public static Vector2 ScreenSize(UiRoot uiRoot)
    {
        // In double and multiplied first, or a rounding error turns an exact 828 into 829.
        var width = Math.Ceiling((double)uiRoot.ActiveHeight * Screen.Width / Screen.Height);
        return new Vector2((float)width, uiRoot.ActiveHeight);
    }

    /// <summary>Where a point of the world is seen, in UI units from the centre of the screen.</summary>
    public static Vector3 ConvertToUICoordinates(Vector3 worldPosition, UiRoot uiRoot, Camera worldCamera)
    {
        var viewport = worldCamera.WorldToViewportPoint(worldPosition);
        var size = ScreenSize(uiRoot);
        return new Vector3(new Vector2(viewport.X, viewport.Y) * size - size / 2, 0);
    }

    /// <summary>A position's offset from a widget, scaled by half that widget's size.</summary>
    public static Vector2 GetUiPos(Widget rootView, Vector3 widgetPosition)
    {
        var offset = widgetPosition - rootView.Transform.Position;
        return new Vector2(offset.X, offset.Y) * rootView.Size / 2;
    }
}
