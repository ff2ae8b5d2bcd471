namespace Skulker.Game.Core.Locations;

/// <summary>The story and battle locations. The current one is never stored: it follows from the saved level.</summary>
public sealed class LocationsData : SettingsAsset
{
    public const string LootBoxSpriteName = "GV_Siege_Box";
    public const string UnknownLocationSpriteName = "default_name";

    /// <summary>The story locations, in play order.</summary>
    public LocationData[] locations = [];

    /// <summary>The battle locations.</summary>
    public LocationData[] pveLocations = [];

    /// <summary>Shown as the next location while the player is in the last one.</summary>
    public string lastLocationSpriteName = "";

    /// <summary>The scene of the story level to play next; none when the saved index lies outside the preset.</summary>
    public string? GetCurrentSceneName() =>
        Engine.Instance.levelManager.levelsPreset.levels.ElementAtOrDefault(SaveBoxLoader.Load().levelIndex)?.sceneName;

    public LocationData? GetCurrentLocation()
    {
        var scene = GetCurrentSceneName();
        var current = Array.Find(locations, location => IndexOf(scene, location) >= 0);
        if (current is null)
            Log.Warn("Can't find location with scene " + scene);
        return current;
    }

    /// <summary>The place of the current level within its location, or -1.</summary>
    public int GetCurrentLevelIndex() =>
        GetCurrentLocation() is { } location ? IndexOf(GetCurrentSceneName(), location) : -1;

    /// <summary>The strip's slots for the current location, those before the given one marked as done.</summary>
    public BiomeProgressItem.ItemKind[]? GetCurrentLocationLevels(int currentLevel) =>
        GetCurrentLocation() is { } location ? Slots(location, currentLevel) : null;

    /// <summary>The pictures at the two ends of the strip: this location and the next.</summary>
    public string[]? GetLocationSpriteNames()
    {
        if (GetCurrentLocation() is not { } current)
            return null;

        var next = locations.ElementAtOrDefault(Array.IndexOf(locations, current) + 1);
        return [current.locationSpriteName, next?.locationSpriteName ?? lastLocationSpriteName];
    }

    public Material? GetLocationBackgroundMaterial() => GetCurrentLocation()?.backgroundMaterial;

    /// <summary>The pictures at the two ends of a battle's strip: the arena and the loot box.</summary>
    public string[] GetPveLocationSpriteNames(Location location) =>
        [FindPveLocation(location)?.locationSpriteName ?? UnknownLocationSpriteName, LootBoxSpriteName];

    public BiomeProgressItem.ItemKind[] GetPveCurrentLocationLevels(Location location, int currentLevel) =>
        FindPveLocation(location) is { } found ? Slots(found, currentLevel) : [];

    private LocationData? FindPveLocation(Location location)
    {
        var found = Array.Find(pveLocations, entry => entry.location == location);
        if (found is null)
            Log.Warn("Location not found");
        return found;
    }

    private static int IndexOf(string? scene, LocationData location) =>
        Array.FindIndex(location.levels, level => level.levelSceneName == scene);

    private static BiomeProgressItem.ItemKind[] Slots(LocationData location, int currentLevel) =>
        [
            .. location.levels.Select(
                (level, i) => i < currentLevel ? BiomeProgressItem.ItemKind.BasicCompleted : level.levelKind
            ),
        ];
}
