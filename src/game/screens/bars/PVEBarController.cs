namespace Skulker.Game.Screens.Bars;

/// <summary>The names and flags over the participants of a battle and of its lobby.</summary>
public sealed class PVEBarController : BarLayerController<PVEBarView, PVEBarItem>
{
    public int RequestBar()
    {
        var handle = View.Request();
        View.Items[handle].Reset();
        return handle;
    }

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

/// <summary>One participant's flag, name and points.</summary>
public sealed class PVEBarItem : BarItem
{
    private const float FlagGap = 8;

    public required UiSprite sprFlag;
    public required UiLabel lblPoints;
    public required UiLabel lblName;

    /// <summary>Holds all that the bar shows.</summary>
    public required Transform innerContainer;

    /// <summary>The mark of a participant who is watching an ad.</summary>
    public required Transform watchingAdContainer;

    public int Points
    {
        get;
        set
        {
            field = value;
            lblPoints.Text = $"{value}";
        }
    }

    public bool PointsShown
    {
        get => lblPoints.SceneObject.ActiveSelf;
        set => lblPoints.SceneObject.SetActive(value);
    }

    public void SetName(string? name)
    {
        lblName.Text = name;
        CentreFlagAndName();
    }

    public void SetFlag(Flags flag)
    {
        sprFlag.ShowFlag(flag);
        CentreFlagAndName();
    }

    /// <summary>Removes every trace of the previous holder.</summary>
    public void Reset()
    {
        Points = 0;
        PointsShown = false;
        Alpha = 1;
        innerContainer.LocalPosition = Vector3.Zero;
        lblName.SceneObject.SetActive(true);
        SetName("");
        SetFlag(Flags.None);
        watchingAdContainer.SceneObject.SetActive(false);
    }

    private void CentreFlagAndName()
    {
        var flagRoom = sprFlag.SceneObject.ActiveSelf ? sprFlag.Size.X + FlagGap : 0;
        lblName.Transform.LocalPosition = lblName.Transform.LocalPosition with { X = flagRoom / 2 };
        sprFlag.Transform.LocalPosition = sprFlag.Transform.LocalPosition with
        {
            X = -(lblName.PrintedSize.X + FlagGap) / 2,
        };
    }
}
