/*
 * Surveys first, then films. For each location, Survey steps a throwaway host through the rooms of
 * each level that is no arena and counts the triangles of one drawn frame in each. Run then enters
 * the winning room with a second host and films four seconds of play.
 */
namespace Skulker.Bench;

/// <summary>Finds the room of each location that has the most to draw, and has the automatic player charge into it.</summary>
internal static class RoomBench
{
    private const float Seconds = 4;
    private const float SecondsForTheCamera = 0.5f;

    public static void Run(Rig rig)
    {
        Report.Heading("Whole frame: the fullest room of each location");
        foreach (var location in LevelFile.All.Where(level => !level.IsArena).GroupBy(level => level.Kit.Location))
        {
            var (level, room, _) = location.SelectMany(level => Survey(rig, level)).MaxBy(seen => seen.Triangles);
            using var host = Enter(rig, level);
            host.SkipTo(room);
            host.Begin();
            host.Play(1);
            Report.Frames(
                $"{location.Key}: {level.Name}/{room.Index}",
                host.Film(() => host.Play(Seconds)),
                Budgets.Frame
            );
        }
    }

    private static List<(LevelFile Level, RoomPlan Room, int Triangles)> Survey(Rig rig, LevelFile level)
    {
        using var host = Enter(rig, level);
        host.Begin();
        // The spread runs the lazy Select while the host is still open; returned unevaluated, it
        // would run after the host's disposal.
        return [.. level.Rooms.Select(room => (level, room, TrianglesIn(room)))];

        int TrianglesIn(RoomPlan room)
        {
            host.SkipTo(room);
            host.Run(SecondsForTheCamera);
            // DrawsEvery stays 0 during the survey, so without this draw Load would not describe
            // this room.
            rig.Draw();
            return rig.Renderer.Load.Triangles;
        }
    }

    private static TimedHost Enter(Rig rig, LevelFile level)
    {
        var host = new TimedHost(rig, level.Name);
        host.Shield<CharacterPlayerTag>();
        host.Player.Habits.Tactics = Tactics.Charge;
        host.AwaitLobby();
        return host;
    }
}
