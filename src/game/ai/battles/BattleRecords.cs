namespace Skulker.Game.Ai.Battles;

/// <summary>On the one battle entity. That it exists is what tells a battle from a story level.</summary>
public struct PveComponent
{
    /// <summary>The wave being fought or last fought; -1 before the first.</summary>
    public int currentWaveIndex;

    /// <summary>Enemies of this wave who have yet to arrive.</summary>
    public int pendingSpawns;

    /// <summary>The wave is over, but what follows it waits for the hero's revive.</summary>
    public bool isWaveEndStalled;

    public bool waveInProgress;

    /// <summary>The battle HUD, from the moment the arena is ready.</summary>
    public InGamePveController? pveBar;
}

/// <summary>On the battle entity: the countdown is over, send the wave.</summary>
public struct PveSpawnWaveFlag;

/// <summary>One frame, on the battle entity.</summary>
public struct PveWaveStartedFlag;

/// <summary>One frame, on the battle entity: a wave other than the last has ended.</summary>
public struct PveWaveCompetedFlag;

/// <summary>On an entity of its own: this battle begins with its tutorial.</summary>
public record struct PveTutorialComponent(bool isTutorial);

/// <summary>A point that wave enemies come from; with an empty effect, the battle settings' one is used.</summary>
public record struct PveWaveSpawnerComponent(AssetRef<Template> spawnEffectReference);

/// <summary>What the battle is fought over.</summary>
public struct MissionTargetComponent
{
    /// <summary>The points around it that enemies walk to.</summary>
    public Transform[] attackTargets;

    /// <summary>Its health when the alert bar was last updated.</summary>
    public float prevHealth;
}
