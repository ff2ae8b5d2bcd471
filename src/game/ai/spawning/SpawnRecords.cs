namespace Skulker.Game.Ai.Spawning;

/// <summary>Where the hero starts, and his Euler angles there.</summary>
public record struct PlayerSpawnPointComponent(Vector3 spawnDirection, Transform point);

/// <summary>Event, one frame: the hero has appeared.</summary>
public record struct PlayerSpawnedFlag(bool isResurrected);

public record struct BotSpawnPointComponent(Transform value);

/// <summary>Event, one frame: all the battle's bots have appeared.</summary>
public struct BotSpawnedFlag;

/// <summary>An enemy template, and the most of its kind that one room may be sent (0 for no limit).</summary>
public sealed record EnemySpawnSetting(AssetRef<Template> enemyPrefabsReference, int maxCountInRoom = 0);
