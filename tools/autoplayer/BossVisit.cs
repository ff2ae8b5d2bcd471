using Skulker.Content.Bosses;

namespace Skulker.Autoplay;

/// <summary>A short cut to any one boss, for pictures and tests. It needs a developer's launch.</summary>
public static class BossVisit
{
    /// <summary>The first level with a boss.</summary>
    public const string Level = "SOD_Level_8";

    public const int Room = 3;

    private static readonly Vector3 HatchCorner = new(1, 0, 7);

    /// <summary>Call it before the game starts: the launch then goes to that level's last room, with this boss in it.</summary>
    public static BossData Book(BossSheet sheet)
    {
        LevelVisit.Book(Level, Room);
        var library = BossContent.Library.Value;
        var boss = library.bosses.Concat(library.miniBosses).First(boss => boss.bossId == sheet.TextKey);
        library.bosses = [boss, .. library.bosses.Except([boss])];
        return boss;
    }

    /// <summary>Starts the booked room, with the hatch that a mini boss's own room would have.</summary>
    public static BossActor MeetBoss(this HeadlessHost host)
    {
        host.AwaitLobby();
        var boss = SceneObject.FindComponent<BossActor>()!;
        if (boss.bossData.bossType == BossType.MiniBoss)
            Alarms.Reinforcement(
                LevelVisit.FindRoom(Room).SceneObject.AddChild("Hatch", HatchCorner),
                ReinforcementPointType.MiniBoss
            );
        host.Begin();
        return boss;
    }
}
