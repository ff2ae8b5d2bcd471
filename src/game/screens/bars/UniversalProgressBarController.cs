namespace Skulker.Game.Screens.Bars;

/// <summary>The segmented bars over characters: the charge of a power attack, and the hero's run of stealth kills.</summary>
public sealed class UniversalProgressBarController
    : BarLayerController<UniversalProgressBarView, UniversalProgressBarItem>
{
    /// <summary>The colour of a power attack's charge.</summary>
    public static readonly Color BaseColor = new(1, 0.27843f, 0.913725f);

    public static readonly Color SmoothYellow = new(1, 0.9531618f, 0.3355795f);

    /// <summary>The colour of the stealth bar.</summary>
    public static readonly Color GrayBlue = new(0.2901961f, 0.5294118f, 0.7294118f);

    public override void Hide()
    {
        View.Alpha = 1;
        base.Hide();
    }

    public int RequestBar() => View.Request();

    /// <summary>Fills so many segments. True if that is a change and leaves the bar full.</summary>
    public bool SetValue(int id, int value) => View[id]?.SetValue(value) ?? false;

    public void SetCount(int id, int count) => View[id]?.SetCount(count);

    /// <summary>Fills one more segment. True if the bar is full.</summary>
    public bool IncreaseValue(int id) => View[id] is { } bar && (bar.IsFull || bar.SetValue(bar.Value + 1));

    public void UpdateBarWorld(int id, int value, Vector3 worldPosition) =>
        UpdateBar(id, value, ConvertToUICoordinates(worldPosition));

    public void UpdateBar(int id, int value, Vector3 position)
    {
        SetValue(id, value);
        SetPosition(id, position);
    }

    /// <summary>Makes it an empty bar of so many segments, at its natural size.</summary>
    public void SetAndReset(int id, int count, Color color)
    {
        if (View[id] is not { } bar)
            return;

        bar.SetColor(color);
        bar.SetCount(count);
        bar.SetValue(0);
        bar.SetScale(1);
    }

    public UniversalProgressBarController SetScale(int aBarIndex, float value)
    {
        View[aBarIndex]?.SetScale(value);
        return this;
    }
}

/// <summary>The layer of segmented bars.</summary>
public sealed class UniversalProgressBarView : BarLayerView<UniversalProgressBarItem>
{
    public required Template<UniversalProgressBarItem> universalProgressBarItemPrefab;

    protected override Template<UniversalProgressBarItem> Prefab => universalProgressBarItemPrefab;
}
