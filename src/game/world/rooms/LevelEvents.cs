namespace Skulker.Game.World.Rooms;

/// <summary>Event, one frame: a level or an arena has loaded.</summary>
public struct GameInitFlag;

/// <summary>Event, one frame: play begins in this room.</summary>
public record struct LevelRoomStartedFlag(int roomIndex);

/// <summary>Event, one frame: the alarm has been raised in this room.</summary>
public record struct LevelAlarmFlag(int roomIndex);

/// <summary>Event, one frame: no enemy is left in this room.</summary>
public record struct LevelRoomCompletedFlag(int roomIndex);

/// <summary>Event, one frame: the level or the battle is won.</summary>
public struct LevelCompletedFlag;

/// <summary>Event: an enemy has died. Whoever counts it deletes it.</summary>
public record struct LevelEnemyKilledFlag(Entity attacker);

/// <summary>Asks for the room's enemies to be counted again.</summary>
public struct LevelUpdateEnemyCountFlag;
