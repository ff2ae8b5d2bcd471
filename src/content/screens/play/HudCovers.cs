using Skulker.Content.Screens.Battles;
using Skulker.Game.Screens.Battles.Popups;

namespace Skulker.Content.Screens.Play;

/// <summary>Where the HUD lies over the world, in UI units: what the bars over characters keep clear of.</summary>
internal static class HudCovers
{
    /// <summary>Adds every part of the level's HUD and of the battle's that is seen now.</summary>
    public static void Gather(List<Rect> covers)
    {
        Gather(covers, Menu.Screen<InGameController>().View);
        Gather(covers, Menu.Screen<InGamePveController>().View);
        Gather(covers, Menu.Screen<ReviveController>().View);
    }

    /// <summary>The button over a fallen teammate, which is to be tapped.</summary>
    private static void Gather(List<Rect> covers, ReviveView revive)
    {
        if (revive.SceneObject.ActiveInHierarchy && revive.Alpha > 0)
            Add(covers, revive.btnReviveWidget);
    }

    /// <summary>The counters, the settings button, and the badge of a new rank with its caption, the light aside.</summary>
    private static void Gather(List<Rect> covers, InGameView hud)
    {
        if (!hud.SceneObject.ActiveInHierarchy)
            return;

        Add(covers, hud.cashBar.Widget);
        Add(covers, hud.crystalBar.Widget);
        Add(covers, hud.enemiesBar.Widget);
        Add(covers, hud.btnSettings.Widget);

        var rank = hud.newRank;
        if (!rank.SceneObject.ActiveInHierarchy)
            return;
        if (rank.sprBadge.Alpha > 0)
            covers.Add(rank.sprBadge.ScreenRect);
        if (rank.container.Alpha > 0 && !string.IsNullOrEmpty(rank.lblCaption.Text))
            covers.Add(Rect.Around(rank.lblCaption.ScreenRect.Center, rank.lblCaption.PrintedSize));
    }

    /// <summary>The ranking's rows as one, the leave button, and the alert's dial while it shows.</summary>
    private static void Gather(List<Rect> covers, InGamePveView hud)
    {
        if (!hud.SceneObject.ActiveInHierarchy || hud.Alpha <= 0)
            return;

        Rect? ranking = null;
        foreach (var row in hud.playerBars)
        {
            if (row.SceneObject.ActiveInHierarchy && row.Alpha > 0)
                ranking = ranking is { } above ? above.Union(row.Widget.ScreenRect) : row.Widget.ScreenRect;
        }
        if (ranking is { } rows)
            covers.Add(rows);
        Add(covers, hud.btnLeaveGame.Widget);

        var alert = hud.alertContainer;
        if (alert.GetComponent<AlertPerch>()?.dial is { } dial && dial.SceneObject.ActiveInHierarchy && alert.Alpha > 0)
            covers.Add(dial.ScreenRect);
    }

    private static void Add(List<Rect> covers, Widget part)
    {
        if (part.SceneObject.ActiveInHierarchy && part.Alpha > 0)
            covers.Add(part.ScreenRect);
    }
}
