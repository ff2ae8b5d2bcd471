/*
 * Shows and hides bars from a fixed array, where a bar's index is its handle and an inactive
 * object marks it as free. RequestBar only finds a free index and ShowBar activates the bar, so
 * two requests with no ShowBar between them give the same index.
 */
namespace Skulker.Game.Screens.Bars;

/// <summary>A fixed set of plain bars over points of the world. Invalid handles are ignored.</summary>
public sealed class ProgressBarController : WorldScreenController<ProgressBarView>
{
    protected override bool StartsActive => true;

    /// <summary>The first bar that is not showing, or -1. It is taken only by <see cref="ShowBar"/>.</summary>
    public int RequestBar() => Array.FindIndex(View.items, static item => !item.SceneObject.ActiveSelf);

    public ProgressBarController ShowBar(int index)
    {
        View[index]?.Show();
        return this;
    }

    public ProgressBarController HideBar(int index, bool immediately = false)
    {
        // Unless hidden immediately, a shown bar stays active while its hide clip plays, and
        // RequestBar passes over it until the clip's event deactivates it.
        View[index]?.Hide(immediately);
        return this;
    }

    public ProgressBarController ShowBarIcon(int index, bool visible)
    {
        View[index]?.iconWidget.SceneObject.SetActive(visible);
        return this;
    }

    public ProgressBarController ShowBarProgressLine(int index, bool visible)
    {
        View[index]?.progressWidget.SceneObject.SetActive(visible);
        return this;
    }

    public ProgressBarController SetValue(int index, float value)
    {
        View[index]?.SetValue(value);
        return this;
    }

    public ProgressBarController SetPosition(int index, Vector3 worldPosition, Vector2 uiOffset = default)
    {
        // The offset is added after the projection, so it keeps its size on the screen at any
        // distance from the camera.
        View[index]?.Transform.LocalPosition = ConvertToUICoordinates(worldPosition) + new Vector3(uiOffset, 0);
        return this;
    }

    public ProgressBarController ReleaseAll()
    {
        foreach (var item in View.items)
            item.Hide(immediately: true);
        return this;
    }

    protected override void OnAdded() => ReleaseAll();
}

/// <summary>The layer of plain bars.</summary>
public sealed class ProgressBarView : UIElement
{
    public required ProgressBarItem[] items;

    /// <summary>
    /// Gives null for the -1 of a failed RequestBar, so the calls chained after it change nothing.
    /// </summary>
    public ProgressBarItem? this[int index] => index >= 0 && index < items.Length ? items[index] : null;
}
