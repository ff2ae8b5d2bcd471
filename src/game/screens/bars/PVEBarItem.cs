/*
 * Lays out a participant's flag and name as one centred group, and switches the points label and
 * the ad mark separately. SetName and SetFlag both repeat the layout, because either can change
 * the group's width. Reset prepares a pooled bar for a new holder.
 */
namespace Skulker.Game.Screens.Bars;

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
            // Written even for an equal value: a new bar's Points is already 0, and Reset still
            // has to replace the text its label came with.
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
        // With centred pivots, a flag 32 wide and a name 100 wide, the name moves to 20 and the
        // flag to -54, so the pair spans -70 to 70 with a gap of 8. Without a flag the name sits
        // at 0.
        var flagRoom = sprFlag.SceneObject.ActiveSelf ? sprFlag.Size.X + FlagGap : 0;
        lblName.Transform.LocalPosition = lblName.Transform.LocalPosition with { X = flagRoom / 2 };
        sprFlag.Transform.LocalPosition = sprFlag.Transform.LocalPosition with
        {
            X = -(lblName.PrintedSize.X + FlagGap) / 2,
        };
    }
}
