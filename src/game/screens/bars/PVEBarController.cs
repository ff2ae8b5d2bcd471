/*
 * Hands out pooled bars and passes each later change to the bar behind a handle. A caller starts
 * with RequestBar, keeps the handle it returns and uses it for position, points, name and flag
 * until it releases the bar through the base class. The view owns the pool and supplies the
 * template from which it grows.
 */
namespace Skulker.Game.Screens.Bars;

/// <summary>The names and flags over the participants of a battle and of its lobby.</summary>
public sealed class PVEBarController : BarLayerController<PVEBarView, PVEBarItem>
{
    public int RequestBar()
    {
        var handle = View.Request();
        // Release only deactivates a bar and restores its scale, so the previous holder's name,
        // flag, points and alpha would otherwise show again.
        View.Items[handle].Reset();
        return handle;
    }

    /// <summary>
    /// Hides by alpha and leaves the object active; Reset puts the alpha back to 1 for the next
    /// holder.
    /// </summary>
    public override void SetVisible(int aIndex, bool value) => View[aIndex]?.Alpha = value ? 1 : 0;

    public void UpdateBarWorld(int aBarIndex, int aValue, Vector3 aWorldPosition) =>
        UpdateBar(aBarIndex, aValue, ConvertToUICoordinates(aWorldPosition));

    public void UpdateBar(int aBarIndex, int aValue, Vector3 aPosition)
    {
        SetPosition(aBarIndex, aPosition);
        SetPoints(aBarIndex, aValue);
    }

    public void SetPoints(int aBarIndex, int aValue)
    {
        // Skips an equal value, so repeated updates do not format the label's text again.
        if (View[aBarIndex] is { } bar && bar.Points != aValue)
            bar.Points = aValue;
    }

    public void ShowPoints(int aBarIndex, bool visible) => View[aBarIndex]?.PointsShown = visible;

    /// <summary>Lifts what the bar shows above its position, in UI units.</summary>
    public void SetYOffset(int aBarIndex, float offset) =>
        View[aBarIndex]?.innerContainer.LocalPosition = new Vector3(0, offset, 0);

    public void SetScale(int aBarIndex, float value) => View[aBarIndex]?.SetScale(value);

    public void SetName(int aBarIndex, string? value) => View[aBarIndex]?.SetName(value);

    public void ShowName(int aBarIndex, bool value) => View[aBarIndex]?.lblName.SceneObject.SetActive(value);

    public void SetFlag(int aBarIndex, Flags value) => View[aBarIndex]?.SetFlag(value);

    /// <summary>Marks a participant as away.</summary>
    public void ShowWatchingAd(int aBarIndex, bool value)
    {
        Log.Info($"ShowWatchingAd: aBarIndex = {aBarIndex} visible = {value}");
        View[aBarIndex]?.watchingAdContainer.SceneObject.SetActive(value);
    }
}

/// <summary>The layer of name bars.</summary>
public sealed class PVEBarView : BarLayerView<PVEBarItem>
{
    public required Template<PVEBarItem> pveBarItemPrefab;

    protected override Template<PVEBarItem> Prefab => pveBarItemPrefab;
}
