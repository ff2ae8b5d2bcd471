namespace Skulker.Autoplay;

/// <summary>A short cut to any one arena, for pictures and measurements.</summary>
public static class BattleVisit
{
    /// <summary>Call it in the game's first frame: the battle tab is then open, and leads to this arena.</summary>
    public static PveSettings Book(string arena = nameof(ScenesEnum.SOD_Coop))
    {
        SaveBoxLoader.Edit(save => save.tutorialComplete = save.pveClicked = true);
        RemoteSettings.Current.Deliver((nameof(AbTestId.PVE_Unlock), "0"));

        var settings = Engine.RequireSettings<PveSettings>();
        settings.pveScenesNames = [Enum.Parse<ScenesEnum>(arena)];
        return settings;
    }
}
