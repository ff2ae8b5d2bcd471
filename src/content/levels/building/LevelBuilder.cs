using Skulker.Content.Cameras;

namespace Skulker.Content.Levels.Building;

/// <summary>Turns a level file into its scene. Rooms follow each other toward +z, all with their floor at y = 0.</summary>
internal static class LevelBuilder
{
    /// <summary>The object that the level manager hands to the framework.</summary>
    private const string StageName = "Stage";

    public static void Build(SceneObject root, LevelFile level)
    {
        Stockroom.Current.MoveTo(level.Kit);
        AddAtmosphere(root, level);
        // Bullets and effects live in the main scene: this recalls those still in the air when the level goes.
        root.Add<UpdatePool>();
        var stage = root.AddChild(StageName);
        var surroundings = new Surroundings(level.Kit, new Dealer(level.Name));

        var rooms = new List<RoomSite>();
        foreach (var plan in level.Rooms)
        {
            var room = RoomBuilder.Build(stage, level, plan, Origin(plan, rooms.LastOrDefault()));
            surroundings.Reserve(room.ToWorld(plan.Map.Whole.Centre), plan.Map.Width, plan.Map.Depth);
            level.Kit.Enliven(room, surroundings);
            rooms.Add(room);
        }
        foreach (var room in rooms)
            room.Plan.Passage?.Build(new PassageSite(room, rooms.ElementAtOrDefault(room.Index), surroundings));

        surroundings.Build(stage.AddChild("Surroundings"));
        // One framing to a level: an arena's length, or the floor of the room being played across.
        if (level.IsArena)
            root.Add(ArenaFraming.Of(rooms[0]));
        else
            root.Add<RoomFraming>();
        rooms[0].Place("Start", rooms[0].Plan.Start.Centre).Add<PlayerSpawnPointActor>();
    }

    private static void AddAtmosphere(SceneObject root, LevelFile level)
    {
        root.Add(
            new LevelActor
            {
                location = level.Kit.Location,
                roomsCount = level.Rooms.Count,
                elementUnlockProgress = level.UnlockProgress,
                stepsSound = level.Kit.Steps.Loop,
            }
        );
        root.Add<FloorCustomizer>();
        root.Add(new NavSurface { GroundMask = LayerMask.Of(Layers.Ground) });
        root.Add(new SceneLighting { lighting = LightingOf(level) });
        root.AddMusic(level.IsArena ? Music.Battle : level.Kit.Track);
    }

    /// <summary>A battle is watched from further away, so its fog must begin further away too.</summary>
    private static Lighting LightingOf(LevelFile level)
    {
        var (light, shift) = (level.Kit.Lighting, CameraRig.Battle.Distance - CameraRig.Sneaking.Distance);
        return level.IsArena ? light with { FogStart = light.FogStart + shift, FogEnd = light.FogEnd + shift } : light;
    }

    /// <summary>Where a room's bottom left corner goes, so that its doorway lies straight ahead of the last exit.</summary>
    private static Vector3 Origin(RoomPlan plan, RoomSite? before) =>
        before?.Plan is { Exit: { } exit, Passage: { } passage }
            ? before.ToWorld(new Vector3(exit.X - plan.Start.X, 0, exit.Z + passage.Length - 1))
            : new Vector3(-plan.Map.Width / 2, 0, 0);
}
