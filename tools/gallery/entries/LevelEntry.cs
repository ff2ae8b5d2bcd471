using Skulker.Content.Cameras;

namespace Skulker.Gallery.Entries;

/// <summary>One room of one level, as "level/Level01/1": what the player sees in it, and a plan of the whole room.</summary>
public sealed class LevelEntry(LevelFile level, RoomPlan plan) : InLevelEntry
{
    private const float PlanPitch = 62;
    private const float PlanFieldOfView = 30;

    /// <summary>A boss's name is still fading in when any other room is ready for its picture.</summary>
    private const float BossNameSeconds = 0.75f;

    public static IEnumerable<GalleryEntry> All =>
        LevelFile.All.SelectMany(level => level.Rooms, (level, plan) => new LevelEntry(level, plan));

    public override string Name => $"level/{level.Name}/{plan.Index}";

    public override void Show(Studio studio)
    {
        Enter(studio, level.Name, plan.Index);
        studio.Shot(after: plan.Words.Contains("boss") ? BossNameSeconds : 0);

        var centre = LevelVisit.FindRoom(plan.Index).Transform.TransformPoint(plan.Map.Whole.Centre + Vector3.Forward);
        var span = MathF.Max(plan.Map.Depth + 6, plan.Map.Width * 1.7f);
        SceneObject.FindComponent<UiRoot>()?.SceneObject.SetActive(false);
        studio.Resize(640, 960);
        studio.Look(centre + new Framing(PlanPitch, span * 1.8f).Offset, centre, PlanFieldOfView);
        studio.Shot("plan");
    }
}
