namespace Skulker.Game.Screens.Bars;

/// <summary>Whose health a bar shows, which decides its colour and whether it blinks.</summary>
public enum HealthBarKind
{
    Player,
    Enemy,
    MissionTarget,
}

/// <summary>The health bars over characters. Health is given as a fraction of the maximum.</summary>
public sealed class HealthBarController : BarLayerController<HealthBarView, HealthBarItem>
{
    public override void Show()
    {
        View.hideThenFull = RemoteConfig.GetConfigAsInt(AbTestId.HpBarVisible) == 0;
        foreach (var bar in View.Items)
            View.UpdateAlpha(bar);
        base.Show();
    }

    public int RequestBar(HealthBarKind aKind)
    {
        var handle = View.Request();
        var bar = View.Items[handle];
        bar.SetFlag(Flags.None);
        bar.playerName.Text = "";
        bar.SetKind(aKind);
        bar.Value = bar.MaxValue;
        View.UpdateAlpha(bar);
        return handle;
    }

    public void UpdateBarWorld(int aBarIndex, float aValue, Vector3 aWorldPosition) =>
        UpdateBar(aBarIndex, aValue, ConvertToUICoordinates(aWorldPosition));

    public void UpdateBar(int aBarIndex, float aValue, Vector3 aPosition)
    {
        if (View[aBarIndex] is not { } bar)
            return;

        bar.Position = aPosition;
        bar.AnimateTo(aValue);
        View.UpdateAlpha(bar);
    }

    public HealthBarController SetFlag(int aBarIndex, Flags flag)
    {
        View[aBarIndex]?.SetFlag(flag);
        return this;
    }

    public HealthBarController SetPlayerName(int aBarIndex, string text)
    {
        View[aBarIndex]?.playerName.Text = text;
        return this;
    }

    public HealthBarController SetScale(int aBarIndex, float value)
    {
        View[aBarIndex]?.SetScale(value);
        return this;
    }
}

/// <summary>The layer of health bars.</summary>
public sealed class HealthBarView : BarLayerView<HealthBarItem>
{
    public required Template<HealthBarItem> healthBarItemPrefab;

    /// <summary>Whether a bar at full health is invisible.</summary>
    public bool hideThenFull = true;

    protected override Template<HealthBarItem> Prefab => healthBarItemPrefab;

    /// <summary>Changes a bar's value without moving or revealing it.</summary>
    public void SetValue(int aBarIndex, float aValue) => this[aBarIndex]?.AnimateTo(aValue);

    internal void UpdateAlpha(HealthBarItem bar) => bar.Alpha = hideThenFull && bar.Value >= 1 ? 0 : 1;
}
