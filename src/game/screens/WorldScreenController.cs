namespace Skulker.Game.Screens;

/// <summary>A screen whose items hang over points of the world.</summary>
public abstract class WorldScreenController<TView> : ScreenController<TView>
    where TView : UIElement
{
    private Camera? _worldCamera;

    /// <summary>Where a point of the world is seen, in UI units from the centre of the screen.</summary>
    public Vector3 ConvertToUICoordinates(Vector3 aWorldPosition)
    {
        _worldCamera ??= Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        return UiUtils.ConvertToUICoordinates(aWorldPosition, UiRoot, _worldCamera);
    }
}
