using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using static Skulker.Content.Tests.Findings;

namespace Skulker.Content.Tests.Levels;

/// <summary>The rules that every level file must meet, or the game would lock or be unfair.</summary>
public partial class LevelRulesTests
{
    private const float Stride = 0.25f;
    private const float TurnStep = 10;
    private const int FirstReplayedLevel = 5;

    /// <summary>How near the middle of a tile a device comes that stands on it, rather than leans over from the next.</summary>
    private const float DeviceReach = 0.35f;

    private static readonly Vector3 EyeHeight = Vector3.Up * 0.3f;

    public static TheoryData<string> Names => [.. LevelFile.All.Select(level => level.Name)];

    /// <summary>A file that cannot be read is left out of the other rules, which check the rest.</summary>
    [Fact]
    public void EveryFileCanBeRead() => AssertNone(LevelFile.Mistakes.Select(mistake => mistake.Message));

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryRoomCanBePlayed(string name)
    {
        using var host = new GameHost();

        AssertNone(LevelFaults(host, LevelFile.Named(name)));
    }

    /// <summary>A finding is told as the game tells a mistake: the file, the line of the map's row, and the tile.</summary>
    [Theory]
    [InlineData("#......#", "########", "line 5: in room 1, the exit at row 1, column 4 of the map cannot be reached.")]
    [InlineData(
        "#......#",
        "########",
        "line 6: in room 1, the Guard baton at row 2, column 2 of the map cannot be reached."
    )]
    [InlineData(
        "#......#",
        "#..+...#",
        "line 7: in room 1, the '+' at row 3, column 4 of the map stands before the exit"
    )]
    public void AFindingNamesItsFileAndLine(string right, string wrong, string expected)
    {
        using var host = new GameHost();
        var level = LevelFile.Parse("Trial", ReplaceFirst(Trial, right, wrong), TrialFile);

        Assert.Contains(LevelFaults(host, level), finding => finding.ToString().StartsWith($"{TrialFile}, {expected}"));

        static string ReplaceFirst(string text, string right, string wrong)
        {
            var at = text.IndexOf(right, StringComparison.Ordinal);
            return text[..at] + wrong + text[(at + right.Length)..];
        }
    }

    /// <summary>
    /// A mistake in a room's words, such as a mark that is not on the map, is found as the file is read, as every start
    /// reads it: it is told as the game tells it, once, and the level's other rules wait for its mending.
    /// </summary>
    [Fact]
    public void AMistakeInARoomsWordsIsToldOnceWithItsFileAndLine()
    {
        using var assets = new TempFolder();
        var boss = Trial.Replace("location: Office", "location: Office\nkind: MiniBoss").Replace("aA }", "aB }");
        Directory.CreateDirectory(Path.Combine(assets.Location, "office"));
        File.WriteAllText(Path.Combine(assets.Location, "office", "Trial.yaml"), boss);

        var folder = LevelFolder.Read(assets.Location);

        Assert.Empty(folder.Levels);
        Assert.Equal(
            [$"{TrialFile}, line 14: expected the mark 'B' on the room's map."],
            folder.Mistakes.Select(mistake => mistake.Message)
        );
    }

    /// <summary>The guide's example level, saved where the guide says, is a level like any other.</summary>
    [Fact]
    public void TheGuidesExampleKeepsTheRules()
    {
        using var host = new GameHost();
        var example = GuideExample();

        LevelFile[] levels = [.. LevelFile.All, example];
        AssertNone([
            .. LevelFaults(host, example),
            .. Enum.GetValues<StoryOrder>()
                .SelectMany(order => ReplayFaults(order, LevelContent.Preset(order, levels), levels)),
        ]);
    }

    /// <summary>
    /// A file left out for its mistake takes a place in the orders that the rules cannot see, so the levels after it
    /// seem a place earlier than they are: none of them is blamed for a place that the file's mending would change.
    /// </summary>
    [Fact]
    public void AFileLeftOutBlamesNoOtherLevelForItsPlace()
    {
        var first = LevelContent.Preset(StoryOrder.Default).levels[0].sceneName;
        LevelFile[] levels = [.. LevelFile.All.Where(level => level.Name != first)];

        AssertNone(
            Enum.GetValues<StoryOrder>()
                .SelectMany(order =>
                    ReplayFaults(
                        order,
                        LevelContent.Preset(order, levels),
                        levels,
                        leftOut: LevelFile.Mistakes.Count + 1
                    )
                )
        );
    }

    /// <summary>The first level in the guide, read as the file that the guide names for it.</summary>
    private static LevelFile GuideExample([CallerFilePath] string thisFile = "")
    {
        var guide = File.ReadAllText(Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../docs/content.md"));
        var example = GuideLevel().Match(guide);
        Assert.True(example.Success, "The guide names no file for its example level.");
        var file = example.Groups["file"].Value;
        return LevelFile.Parse(Path.GetFileNameWithoutExtension(file), example.Groups["text"].Value, file);
    }

    [Fact]
    public void ABossLevelHasOneBossAndAMiniBossHasSomewhereToCallHelpFrom()
    {
        using var host = new GameHost();
        var kinds = (BiomeProgressItem.ItemKind[])
            [BiomeProgressItem.ItemKind.MiniBoss, BiomeProgressItem.ItemKind.BigBoss];

        AssertNone(LevelFile.All.Where(level => !level.IsArena && kinds.Contains(level.Kind)).SelectMany(BossFaults));
    }

    [Fact]
    public void NoTwoRoomsShareAMapOrAnIdea()
    {
        var rooms = LevelFile
            .All.SelectMany(level => level.Rooms, (level, room) => (Level: level, Plan: room))
            .ToList();

        AssertNone([.. Twins("map", Layout), .. Twins("idea", room => room.Idea)]);

        IEnumerable<Finding> Twins(string key, Func<RoomPlan, string> trait) =>
            from twins in rooms.GroupBy(room => trait(room.Plan))
            let first = twins.First()
            from twin in twins.Skip(1)
            select Finding.In(
                twin.Level,
                twin.Plan,
                $"the {key} is that of room {first.Plan.Index} at {first.Level.File}, line {first.Plan.LineOf(key)}",
                key
            );

        static string Layout(RoomPlan room) =>
            string.Concat(room.Map.ToString().Select(tile => Tiles.IsOpen(tile) ? Tiles.Floor : tile));
    }

    [Fact]
    public void EveryLevelOfAnOrderIsOnAStripAndNoEarlyOneIsReplayed()
    {
        using var host = new GameHost();
        var strips = LevelContent
            .Locations.Value.locations.SelectMany(location => location.levels, (_, slot) => slot.levelSceneName)
            .ToList();
        var orders = new Dictionary<StoryOrder, LevelsPreset>
        {
            [StoryOrder.Default] = LevelContent.DefaultPreset,
            [StoryOrder.A] = LevelContent.PresetA,
            [StoryOrder.B] = LevelContent.PresetB,
        };

        AssertNone([
            .. from order in orders
            from item in order.Value.levels
            where !strips.Contains(item.sceneName)
            let level = LevelFile.Named(item.sceneName)
            select Finding.Of(level, "orders", $"it is in the order '{Spelt(order.Key)}', but on no strip"),
            .. orders.SelectMany(order => ReplayFaults(order.Key, order.Value)),
        ]);
        Assert.All(orders.Values, preset => Assert.True(preset.levels[^1].isAllowForRandomSelection));
    }

    /// <summary>What the rules find in the level's rooms. A level that was read builds, for its reading found every mistake.</summary>
    private static List<Finding> LevelFaults(GameHost host, LevelFile level)
    {
        var rooms = level.Scene.Instantiate().GetComponentsInChildren<Room>();
        host.Step();
        return [.. RoomFaults(level, rooms)];
    }

    private static IEnumerable<Finding> RoomFaults(LevelFile level, Room[] rooms) =>
        level.Rooms.Zip(rooms).SelectMany(pair => Faults(level, pair.First, pair.Second, rooms));

    private static IEnumerable<Finding> Faults(LevelFile level, RoomPlan plan, Room room, IEnumerable<Room> rooms)
    {
        var guards = room.GetComponentsInChildren<EnemyActor>();
        if (!level.IsArena && !guards.Any() && room.GetComponentInChildren<BossSpawnPointActor>() is null)
            yield return Finding.In(level, plan, "without a guard it is never completed", "guards");

        // On the map alone, for gates and doors open in the course of play.
        var floor = plan.Map.Whole.Flood(plan.Start.Cells, (x, z) => Tiles.IsOpen(plan.Map[x, z]));
        if (plan.Exit is { } exit && !floor.Contains((exit.X, exit.Z - 1)))
            yield return Finding.At(
                level,
                plan,
                new Patch(exit.X, exit.Z).Centre,
                tile => $"the exit at {tile} cannot be reached"
            );

        var hazards = rooms.SelectMany(Hazard.In).ToList();
        foreach (var place in SafePlaces(plan, room))
        foreach (var hazard in hazards.Where(hazard => hazard.Reaches(place)).Take(1))
            yield return Finding.At(
                level,
                plan,
                room.Transform.InverseTransformPoint(place),
                tile => $"a {hazard.Name} reaches {tile}, on the start, the way in or the way out"
            );

        foreach (var thing in Errands(room).Concat(guards))
        {
            var place = room.Transform.InverseTransformPoint(thing.Transform.Position);
            if (!floor.Contains(((int)place.X, (int)place.Z)))
                yield return Finding.At(
                    level,
                    plan,
                    place,
                    tile => $"the {thing.SceneObject.Name} at {tile} cannot be reached"
                );
        }

        foreach (var guard in guards)
            if (RoundFault(guard, plan, room) is { } fault)
                yield return Finding.At(
                    level,
                    plan,
                    guard.Transform.LocalPosition,
                    tile => $"the {guard.SceneObject.Name} at {tile} {fault}"
                );

        foreach (var pocket in Pockets(level, plan, room))
            yield return pocket;

        var places = floor.Select(tile => new Patch(tile.X, tile.Z).Centre);
        var neighbours = rooms.Zip(level.Rooms).Where(pair => Math.Abs(pair.Second.Index - plan.Index) == 1);
        foreach (var (other, otherPlan) in neighbours)
        {
            var target = other.Transform.TransformPoint(otherPlan.Start.Centre);
            foreach (var place in places.Where(place => IsInLine(room.Transform.TransformPoint(place), target)).Take(1))
                yield return Finding.At(
                    level,
                    plan,
                    place,
                    tile => $"there is a line of fire from {tile} into room {otherPlan.Index}"
                );
        }
    }

    /// <summary>What stands in the apron of a way on, where a drag toward it would wedge the hero.</summary>
    private static IEnumerable<Finding> Pockets(LevelFile level, RoomPlan plan, Room room) =>
        from opening in Opening.In(plan)
        from cell in opening.Apron.Cells
        let centre = new Patch(cell.X, cell.Z).Centre
        let thing = ThingOn(plan.Map[cell.X, cell.Z], room, centre)
        where thing is not null
        select Finding.At(
            level,
            plan,
            centre,
            tile => $"the {thing} at {tile} stands before {opening.Name}, where it wedges the hero"
        );

    /// <summary>None of the first few levels of an order comes up again after the story, for they are too easy by then.</summary>
    /// <param name="leftOut">
    /// The files left out for their mistakes, each of which may come before any level: only a level that is early
    /// wherever they come is surely early.
    /// </param>
    private static IEnumerable<Finding> ReplayFaults(
        StoryOrder order,
        LevelsPreset preset,
        IReadOnlyList<LevelFile>? levels = null,
        int? leftOut = null
    )
    {
        var story = preset.levels;
        var surelyEarly = FirstReplayedLevel - (leftOut ?? LevelFile.Mistakes.Count);
        for (var place = 1; place < Math.Min(surelyEarly, story.Length); place++)
            if (story[place - 1].isAllowForRandomSelection)
                yield return Finding.Of(
                    (levels ?? LevelFile.All).First(level => level.Name == story[place - 1].sceneName),
                    "replay",
                    $"it is replayed, but it is level {place} of the order '{Spelt(order)}', "
                        + $"and none before level {FirstReplayedLevel} may be"
                );
    }

    /// <summary>The order as files name it.</summary>
    private static string Spelt(StoryOrder order) => order.ToString().ToLowerInvariant();

    /// <summary>A prop of the map's, or what a word has built on a mark, such as a panel or a safe.</summary>
    private static string? ThingOn(char tile, Room room, Vector3 centre)
    {
        if (Opening.IsFurniture(tile))
            return $"'{tile}'";
        if (!Tiles.IsOpen(tile))
            return null;
        var found = new Collider[8];
        var count = Physics.OverlapSphere(
            room.Transform.TransformPoint(centre + Vector3.Up),
            DeviceReach,
            found,
            LayerMask.Of(Layers.Obstacle, Layers.Barrier)
        );
        return found[..count]
            .Where(collider => !collider.IsTrigger && !IsOnTheWay(collider))
            .Select(collider =>
                collider.Transform.Parent is { } device && device != room.Transform ? device : collider.Transform
            )
            .Select(device => device.SceneObject.Name.ToLowerInvariant())
            .FirstOrDefault();
    }

    /// <summary>A gate or door opens the way rather than stands in it, and a cage is where the way leads.</summary>
    private static bool IsOnTheWay(Component part) =>
        part.GetComponentInParent<QuestCageActor>() is not null
        || part.GetComponentInParent<SimpleGateSlave>() is not null
        || part.GetComponentInParent<ForceFieldGateSlave>() is not null
        || part.GetComponentInParent<IControllable>() is not null;

    private static string? RoundFault(EnemyActor guard, RoomPlan plan, Room room) =>
        Poses(guard) is not { } poses ? "cannot walk his route"
        : poses.Any(pose => Arrivals(plan, room).Any(place => Sees(guard, pose, place))) ? "sees the start"
        : null;

    private static IEnumerable<Finding> BossFaults(LevelFile level)
    {
        var scene = level.Scene.Instantiate();
        var hatches = scene
            .GetComponentsInChildren<ReinforcementActor>()
            .Where(hatch => hatch.reinforcementPointType == ReinforcementPointType.MiniBoss);
        if (scene.GetComponentsInChildren<BossSpawnPointActor>().ToArray() is not [var point])
            yield return Finding.Of(level, "kind", $"a level of the kind {level.Kind} needs exactly one boss");
        else if (
            point.bossType == BossType.MiniBoss
            && hatches.All(hatch => Room.IndexOf(hatch) != Room.IndexOf(point))
        )
            yield return Finding.In(
                level,
                level.Rooms[Room.IndexOf(point) - 1],
                "the boss needs a hatch with 'boss: true' in his room",
                "boss"
            );
        scene.SetActive(false);
    }

    /// <summary>What the hero's arrow sends him to.</summary>
    private static IEnumerable<Component> Errands(Room room) =>
        room.GetComponentsInChildren<Actor>()
            .Where(actor => actor is MasterActor or SlaveActor or QuestCageActor or QuestHostageSavePointActor);

    /// <summary>Where the hero is put or carried, and cannot help being.</summary>
    private static IEnumerable<Vector3> SafePlaces(RoomPlan plan, Room room) =>
        [
            .. Arrivals(plan, room),
            .. room.GetComponentsInChildren<Actor>()
                .Where(actor => actor is PlayerSpawnPointActor or SavePointActor or TransitionPointActor)
                .Select(actor => actor.Transform.Position),
            .. room.GetComponentsInChildren<TransitionBase>().Select(passage => passage.targetPoint.Position),
        ];

    /// <summary>The start, and the way to it from the doorway.</summary>
    private static IEnumerable<Vector3> Arrivals(RoomPlan plan, Room room) =>
        (plan.Index == 1 ? plan.Start : plan.Start.Including(plan.Start with { Z = 0 })).Cells.Select(tile =>
            room.Transform.TransformPoint(new Patch(tile.X, tile.Z).Centre)
        );

    /// <summary>Every place and bearing of a guard on two turns of his round; null if he cannot walk it.</summary>
    private static List<Pose>? Poses(EnemyActor guard)
    {
        var round = guard.entity.Get<CharacterWaypointsComponent>();
        var isWatcher = guard.entity.Get<CharacterMoveNavMeshComponent>().watchPoints;
        var points =
            round.movementDirection == AIPath.MovementDirection.Ascending ? round.path : [.. round.path.Reverse()];
        List<Pose> poses = [new(guard.Transform.Position, Compass.YawOf(guard.model.Forward))];
        var corners = new List<Vector3>();
        foreach (var point in points.Concat(points))
        {
            if (!NavMesh.FindPath(poses[^1].Place, point, corners, tolerance: 0.1f))
                return null;
            foreach (var corner in corners.Where(corner => Vector3.Distance(corner, poses[^1].Place) > 0.01f))
            {
                TurnToward(poses, corner);
                while (!isWatcher && poses[^1].Place != corner)
                    poses.Add(poses[^1] with { Place = Vector3.MoveTowards(poses[^1].Place, corner, Stride) });
            }
        }
        return poses;
    }

    // An about-turn may go either way, so it counts as a look all round.
    private static void TurnToward(List<Pose> poses, Vector3 point)
    {
        var (place, from) = poses[^1];
        var turn = Vector3.SignedAngle(Compass.Toward(from), point - place, Vector3.Up);
        var sweep = MathF.Abs(turn) > 180 - TurnStep ? 360 : turn;
        for (var turned = 0f; turned < MathF.Abs(sweep); turned += TurnStep)
            poses.Add(new(place, from + MathF.CopySign(turned, sweep)));
        poses.Add(new(place, from + turn));
    }

    private static bool Sees(EnemyActor guard, Pose pose, Vector3 place)
    {
        var cone = guard.enemyData.patrolEyeDetectorSettings;
        return Vector3.Distance(pose.Place, place) <= cone.viewRadius + CharacterParts.Radius
            && Vector3.Angle(Compass.Toward(pose.Yaw), place - pose.Place) <= cone.viewAngle / 2
            && IsInLine(pose.Place, place);
    }

    private static bool IsInLine(Vector3 from, Vector3 to) =>
        !Physics.Linecast(from + EyeHeight, to + EyeHeight, Side.Walls);

    private const string TrialFile = "levels/office/Trial.yaml";

    /// <summary>A small level that keeps the rules.</summary>
    private const string Trial = """
        location: Office
        rooms:
          - idea: A room of trials.
            map: |
              ###^^###
              #a....A#
              #......#
              #......#
              #......#
              #..@@..#
              ########
            guards:
              - { kind: baton, route: aA }
        """;

    /// <summary>A file under <c>assets/levels</c> named in backticks, and the first block of YAML after it.</summary>
    [GeneratedRegex(@"`assets/(?<file>levels/[^`]+\.yaml)`.*?```yaml\n(?<text>.*?)```", RegexOptions.Singleline)]
    private static partial Regex GuideLevel();

    private readonly record struct Pose(Vector3 Place, float Yaw);
}
