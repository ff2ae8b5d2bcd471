namespace Skulker.Game.Core.Locations;

/// <summary>One location as the progress strip shows it.</summary>
public sealed class LocationData
{
    public Location location;

    /// <summary>The location's picture on the strip.</summary>
    public string locationSpriteName = "";

    /// <summary>The view from the generator's window while the player is in this location.</summary>
    public Material? backgroundMaterial;

    /// <summary>The location's levels, in play order.</summary>
    public LevelData[] levels = [];
}

/// <summary>One level of a location.</summary>
public sealed class LevelData
{
    public string levelSceneName = "";

    /// <summary>How the level's slot looks on the strip.</summary>
    public BiomeProgressItem.ItemKind levelKind;
}

/// <summary>A location with a fixed title.</summary>
public sealed class LocationTitle
{
    public Location location;
    public string title = "";
}
