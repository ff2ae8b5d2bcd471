namespace Skulker.Content.Screens.Play;

/// <summary>
/// Keeps a huddle readable: a name that would lie on another participant's name or bars fades out until there is room.
/// The player's own always stays; of two others in one place, the earlier bar's does.
/// </summary>
internal sealed class NameCrowd : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>Names nearer than this, up or down, lie on each other.</summary>
    private const float LineHeight = 25;

    /// <summary>How far a participant's bars reach below his name.</summary>
    private const float BarsDrop = 56;

    private const float BarsWidth = 76;

    private PVEBarView Layer => field ??= RequireComponent<PVEBarView>();

    protected override void OnLateUpdate()
    {
        var bars = Layer.Items;
        for (var i = 0; i < bars.Count; i++)
        {
            var goal = IsShown(bars[i]) && IsCrowdedOut(bars, i) ? 0 : 1;
            var alpha = Scalar.MoveTowards(bars[i].lblName.Alpha, goal, Time.Delta / FadeSeconds);
            bars[i].lblName.Alpha = bars[i].sprFlag.Alpha = alpha;
        }
    }

    private static bool IsCrowdedOut(IReadOnlyList<PVEBarItem> bars, int index)
    {
        if (IsPlayers(bars[index]))
            return false;

        for (var i = 0; i < bars.Count; i++)
            if (i != index && IsShown(bars[i]) && Covers(bars[index], bars[i], yields: i < index || IsPlayers(bars[i])))
                return true;
        return false;
    }

    private static bool Covers(PVEBarItem bar, PVEBarItem other, bool yields)
    {
        var apart = PlaceOf(other) - PlaceOf(bar);
        var gap = MathF.Abs(apart.X) - WidthOf(bar) / 2;
        return MathF.Abs(apart.Y) < LineHeight
            ? yields && gap < WidthOf(other) / 2
            : apart.Y is > 0 and < BarsDrop && gap < BarsWidth / 2;
    }

    /// <summary>At the side of the screen a name stays behind its bar.</summary>
    private static Vector3 PlaceOf(PVEBarItem bar) =>
        bar.Position with
        {
            X = bar.lblName.Transform.Parent!.Position.X,
        };

    private static bool IsShown(PVEBarItem bar) => bar is { IsInUse: true, Alpha: > 0 };

    /// <summary>Only the player goes without a flag.</summary>
    private static bool IsPlayers(PVEBarItem bar) => !bar.sprFlag.SceneObject.ActiveSelf;

    private static float WidthOf(PVEBarItem bar) =>
        bar.lblName.PrintedSize.X + (IsPlayers(bar) ? 0 : bar.sprFlag.Size.X);
}
