namespace Skulker.Game.Core.Levels;

/// <summary>Lets a level scene name its authored points.</summary>
public sealed class SceneData : Component
{
    public LevelRefs? levelRefs;
}

/// <summary>The places in a level where characters appear and walk.</summary>
public sealed class LevelRefs : Component
{
    public Transform[] spawnPoints = [];
    public Transform[] movementPoints = [];
}
