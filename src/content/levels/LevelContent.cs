using Skulker.Content.Cameras;
using Skulker.Content.Merging;
using Skulker.Content.Screens.Results;

namespace Skulker.Content.Levels;

/// <summary>The story levels and their locations.</summary>
public static class LevelContent
{
    /// <summary>The order in which the story is played.</summary>
    public static readonly Setting<LevelsPreset> DefaultPreset = new(() => Preset("Default"));

    /// <summary>The order for players whom the remote configuration puts in group "a".</summary>
    public static readonly Setting<LevelsPreset> PresetA = new(() => Preset("A"));

    /// <summary>The order for group "b".</summary>
    public static readonly Setting<LevelsPreset> PresetB = new(() => Preset("B"));

    public static readonly Setting<LocationsData> Locations = new(() =>
        new LocationsData
        {
            lastLocationSpriteName = "location_last",
            locations =
            [
                new LocationData
                {
                    location = Location.Office,
                    backgroundMaterial = WindowViews.SkyOf(Location.Office),
                    locationSpriteName = BiomeViews.PictureOf(Location.Office),
                    levels =
                    [
                        .. DefaultPreset.Value.levels.Select(level => new LevelData
                        {
                            levelSceneName = level.sceneName,
                        }),
                    ],
                },
            ],
        }
    );

    public static void Register(ContentSet content)
    {
        content.AddSettings(Locations);
        content.AddToMainScene(CameraRig.AddTo);
    }

    private static LevelsPreset Preset(string name) =>
        new()
        {
            Name = "Levels " + name,
            levels =
            [
                new LevelItem { sceneName = nameof(ScenesEnum.Level01) },
                new LevelItem { sceneName = nameof(ScenesEnum.Level02), isAllowForRandomSelection = true },
            ],
        };
}
