/*
 * Builds one story boss for each sheet and sorts their data by type into the library that Register
 * adds to the content. The raider is made apart from them and stays out of the library.
 */
using Skulker.Content.Screens.Results;

namespace Skulker.Content.Bosses;

/// <summary>The bosses, in the order in which they take turns.</summary>
public static class BossContent
{
    public static readonly IReadOnlyList<BossSheet> Sheets =
    [
        CaptainCurfew.Sheet,
        BaronKaboom.Sheet,
        AdmiralMurk.Sheet,
        SergeantWhistle.Sheet,
        ForemanThud.Sheet,
        MajorTin.Sheet,
    ];

    /// <summary>The boss of a battle's last wave.</summary>
    public static readonly Template Raider = new Boss(AdmiralMurk.Sheet, isRaider: true).Character;

    /// <summary>
    /// Static fields are set in the order in which they are written, so this has to stay below
    /// Sheets.
    /// </summary>
    private static readonly Boss[] Story = [.. Sheets.Select(sheet => new Boss(sheet, isRaider: false))];

    public static readonly Setting<BossesLibrary> Library = new(() =>
        new BossesLibrary
        {
            Name = "BossesLibrary",
            bosses = OfType(BossType.BigBoss),
            miniBosses = OfType(BossType.MiniBoss),
        }
    );

    public static void Register(ContentSet content)
    {
        content.AddSettings(Library);
        content.AddView(BossRewardViews.Reward);
    }

    /// <summary>
    /// The filter keeps the order of Sheets, so each type's bosses keep their turns.
    /// </summary>
    private static BossData[] OfType(BossType type) =>
        [.. Story.Select(boss => boss.Data.Value).Where(data => data.bossType == type)];
}
