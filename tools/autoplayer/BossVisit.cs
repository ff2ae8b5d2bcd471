using Skulker.Content.Bosses;

namespace Skulker.Autoplay;

/// <summary>A short cut to any one boss, for pictures and tests.</summary>
public static class BossVisit
{
    /// <summary>The first level with a boss.</summary>
    public const string Level = "SOD_Level_8";

    /// <summary>Call it before the level loads: whichever point the level has then gets this boss.</summary>
    public static BossData Book(BossSheet sheet)
    {
        var library = BossContent.Library.Value;
        var boss = library.bosses.Concat(library.miniBosses).First(boss => boss.bossId == sheet.TextKey);
        library.bosses = library.miniBosses = [boss];
        return boss;
    }
}
