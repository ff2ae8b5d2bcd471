namespace Skulker.Game.World.Authoring;

/// <summary>Draws furnishings from a preset, for tools that lay rooms out. Like all in this file, play never uses it.</summary>
public sealed class RoomGenerator : Component
{
    public string version = "0.3.3";
    public RoomPreset? roomPreset;
    public bool paintLevelSpecificWalls;

    /// <summary>One template out of one of the preset's lists.</summary>
    public static Template? GetRandomPrefab(IReadOnlyList<Template> templates)
    {
        Log.Info($"{templates.Count}");
        return templates.Count == 0 ? null : Rng.Pick(templates);
    }
}

/// <summary>What rooms of one kind are furnished from.</summary>
public sealed class RoomPreset : SettingsAsset
{
    public Material? roomMaterial;
    public Material? backgroundMaterial;
    public Template? enterPoint;
    public Template? exitPoint;
    public List<Template> levelSpecificWalls = [];
    public List<Template> levelSpecificMovableWalls = [];
    public List<Template> staticProps = [];
    public List<Template> movableProps = [];
    public List<Template> plantProps = [];
    public List<Template> decorProps = [];
}

/// <summary>The props to choose from.</summary>
public sealed class PropsDatabase : SettingsAsset
{
    public List<Template> props = [];
}

/// <summary>A room's props by kind, each kind with the colour that marks it.</summary>
public sealed class PropsList : Component
{
    public readonly Group staticProps = new(new Color(0, 1, 1), []);
    public readonly Group plants = new(Color.Green, []);
    public readonly Group movable = new(Color.Yellow, []);
    public readonly Group decor = new(new Color(1, 0, 1), []);

    public sealed record Group(Color color, List<SceneObject> props);
}

/// <summary>Where stored rooms are found.</summary>
public sealed class RoomLoader : Component
{
    public string rootFolder = "";
    public string subPath = "";
    public List<string> roomNames = [];
}

/// <summary>The levels being worked on.</summary>
public sealed class LevelConfigurator : Component
{
    public List<Template> levels = [];
}

/// <summary>A stored placement.</summary>
public record struct TransformData(Vector3 position, Vector3 eulerAngles, Vector3 localScale);
