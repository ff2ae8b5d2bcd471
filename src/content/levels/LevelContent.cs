using Skulker.Content.Cameras;
using Skulker.Content.Merging;
using Skulker.Content.Screens.Results;
using static Skulker.Game.Core.Locations.Location;

namespace Skulker.Content.Levels;

/// <summary>The levels and arenas, and the orders and strips that follow from their files.</summary>
public static class LevelContent
{
    private const string EndOfStorySprite = "location_last";

    // The other orders only swap neighbours, so that the guards still grow stronger as the story goes on.
    private static readonly Dictionary<StoryOrder, Location[]> Journeys = new()
    {
        [StoryOrder.Default] =
        [
            Office,
            Roof,
            OfficeMiami,
            Island,
            Forest,
            MountainBase,
            UndergroundBase,
            Squid,
            SpaceShip,
            SpaceBase,
        ],
        [StoryOrder.A] =
        [
            Office,
            Roof,
            OfficeMiami,
            Forest,
            Island,
            MountainBase,
            Squid,
            UndergroundBase,
            SpaceShip,
            SpaceBase,
        ],
        [StoryOrder.B] =
        [
            Office,
            Roof,
            Island,
            OfficeMiami,
            Forest,
            UndergroundBase,
            MountainBase,
            Squid,
            SpaceShip,
            SpaceBase,
        ],
    };

    /// <summary>The order in which the story is played.</summary>
    public static readonly Setting<LevelsPreset> DefaultPreset = new(() => Preset(StoryOrder.Default));

    /// <summary>The order for players whom the remote configuration puts in group "a".</summary>
    public static readonly Setting<LevelsPreset> PresetA = new(() => Preset(StoryOrder.A));

    /// <summary>The order for group "b".</summary>
    public static readonly Setting<LevelsPreset> PresetB = new(() => Preset(StoryOrder.B));

    public static readonly Setting<LocationsData> Locations = new(() =>
        new LocationsData
        {
            // Levels that open another order get a strip of their own, ahead of the rest.
            locations =
            [
                .. Strips(Story(StoryOrder.A).Except(Story(StoryOrder.Default))),
                .. Strips(Story(StoryOrder.Default)),
            ],
            pveLocations =
            [
                .. LevelFile
                    .All.Where(level => level.IsArena)
                    .Select(arena => Strip(arena.Kit, arena.Waves.Select(wave => Slot(arena, wave)))),
            ],
            lastLocationSpriteName = EndOfStorySprite,
        }
    );

    /// <summary>The scene names of the story levels of all orders.</summary>
    public static string[] StoryLevels => [.. Enum.GetValues<StoryOrder>().SelectMany(LevelsOf).Distinct()];

    public static string[] LevelsOf(StoryOrder order) => [.. Story(order).Select(level => level.Name)];

    /// <summary>Registers the levels that can be read; whether a mistake in the others stops the start is the caller's.</summary>
    public static void Register(ContentSet content)
    {
        content.AddSettings(Locations);
        content.AddToMainScene(CameraRig.AddTo);
        foreach (var level in LevelFile.All)
            content.AddScene(level.Scene);
    }

    private static LevelFile[] Story(StoryOrder order, IEnumerable<LevelFile>? levels = null) =>
        [
            .. (levels ?? LevelFile.All)
                .Where(level => !level.IsArena && level.Orders.Contains(order))
                .OrderBy(level => Journeys[order].IndexOf(level.Kit.Location))
                .ThenBy(level => level.Number)
                .ThenBy(level => level.Name, StringComparer.Ordinal),
        ];

    /// <summary>The order as it would be with these levels; the game's is that of <see cref="LevelFile.All"/>.</summary>
    /// <remarks>The last level is only ever reached by a random pick, so it is always among them.</remarks>
    public static LevelsPreset Preset(StoryOrder order, IEnumerable<LevelFile>? levels = null)
    {
        var story = Story(order, levels);
        return new LevelsPreset
        {
            Name = $"Levels {order}",
            levels =
            [
                .. story.Select(level => new LevelItem
                {
                    sceneName = level.Name,
                    isAllowForRandomSelection = level.IsReplayed || level == story[^1],
                }),
            ],
        };
    }

    private static IEnumerable<LocationData> Strips(IEnumerable<LevelFile> levels) =>
        levels.GroupBy(level => level.Kit, level => Slot(level, level.Kind), Strip);

    private static LocationData Strip(LocationKit kit, IEnumerable<LevelData> slots) =>
        new()
        {
            location = kit.Location,
            locationSpriteName = BiomeViews.PictureOf(kit.Location),
            backgroundMaterial = WindowViews.SkyOf(kit.Location),
            levels = [.. slots],
        };

    private static LevelData Slot(LevelFile level, BiomeProgressItem.ItemKind kind) =>
        new() { levelSceneName = level.Name, levelKind = kind };
}
