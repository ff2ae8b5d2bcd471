namespace Skulker.Game.Ai.Bosses;

public enum BossType
{
    BigBoss,
    MiniBoss,
}

public record struct CharacterBossComponent(BossData bossData);

/// <summary>Where the level's boss appears, and his patrol in world positions.</summary>
public record struct BossSpawnComponent(BossType bossType, Vector3[] waypoints);

/// <summary>Event: a boss has died. One of a battle has no bearing on the story.</summary>
public record struct BossKilledFlag(BossType bossType, bool isPveMode = false);
