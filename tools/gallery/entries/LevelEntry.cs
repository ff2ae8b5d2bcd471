using Skulker.Content.Cameras;
using Skulker.Content.Levels;

namespace Skulker.Gallery.Entries;

/// <summary>
/// One room of one level, as "level/Level01/1": what a player sees from its middle, and a plan of the whole of it with
/// its way out.
/// </summary>
public sealed class LevelEntry(LevelFile level, RoomPlan plan) : GalleryEntry
{
    private const float PlanPitch = 62;
    private const float PlanFieldOfView = 30;

    public static IEnumerable<GalleryEntry> All =>
        LevelFile.All.SelectMany(level => level.Rooms, (level, plan) => new LevelEntry(level, plan));

    public override string Name => $"level/{level.Name}/{plan.Index}";

    public override void Show(Studio studio)
    {
        var room = Enter(studio, level, plan.Index);
        studio.Shot();

        var centre = room.TransformPoint(plan.Map.Whole.Centre) + Vector3.Forward * 1.5f;
        var span = MathF.Max(plan.Map.Depth + 6, plan.Map.Width * 1.7f);
        studio.Resize(640, 960);
        studio.Look(centre + new Framing(PlanPitch, span * 1.8f).Offset, centre, PlanFieldOfView);
        studio.Shot("plan");
    }

    /// <summary>Starts the game and shows a room in place of its first scene, with the hero at its start and no screens.</summary>
    internal static Transform Enter(Studio studio, LevelFile level, int roomIndex)
    {
        studio.StartGame();
        return Stage(studio, level, roomIndex);
    }

    private static Transform Stage(Studio studio, LevelFile level, int roomIndex)
    {
        var plan = level.Rooms[roomIndex - 1];
        var round = Engine.RequireService<SharedData>().roundData;
        var room = level.Scene.Instantiate().GetComponentsInChildren<Room>().First(room => room.roomIndex == roomIndex).Transform;
        round.roomIndex = roomIndex;
        var start = room.TransformPoint(plan.Start.Centre);
        Skulker.Content.Characters.Skulkers.StartingHeroes.Assassin.Build(room.SceneObject.AddChild("Hero", plan.Start.Centre + Vector3.Forward));
        Menu.Screen<TransitionController>().Hide();
        studio.Run(0.5f);
        var focus = room.TransformPoint(plan.Map.Whole.Centre) + Vector3.Back * 2;
        studio.Look(focus + CameraRig.Sneaking.Offset, focus + CameraRig.Sneaking.Aim);
        return room;
    }
}
