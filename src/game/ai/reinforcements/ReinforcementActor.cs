namespace Skulker.Game.Ai.Reinforcements;

/// <summary>Who a point sends, and how many, from the level with this index on.</summary>
public sealed record ReinforcementPointSetting(
    int levelIndex,
    IntRange enemyCountRange,
    EnemySpawnSetting[] enemySpawnSettings
);

/// <summary>The reinforcements of all levels.</summary>
public sealed class ReinforcementSettings : SettingsAsset
{
    /// <summary>Shown where an enemy arrives, unless his point has an effect of its own.</summary>
    public AssetRef<Template> spawnEffectReference;

    public ReinforcementPointSetting[] reinforcementPointSettings = [];

    /// <summary>The entry that starts latest, but not after this level; none when all start later.</summary>
    public ReinforcementPointSetting? GetReinforcementPointSetting(int levelIndex) =>
        reinforcementPointSettings
            .OrderByDescending(entry => entry.levelIndex)
            .FirstOrDefault(entry => entry.levelIndex <= levelIndex);
}

/// <summary>A point that sends enemies into its room. They arrive on a square on its +x and +z side.</summary>
public sealed class ReinforcementActor : Actor
{
    public ReinforcementPointType reinforcementPointType;
    public AssetRef<Template> overrideSpawnEffectReference;

    public override void ExpandEntity()
    {
        var settings = Engine.RequireSettings<ReinforcementSettings>();
        if (settings.GetReinforcementPointSetting(Engine.Instance.levelManager.currentLevelIndex) is not { } setting)
            return;

        entity.Set(
            new ReinforcementComponent
            {
                roomIndex = Room.IndexOf(this),
                enemySpawnSettings = setting.enemySpawnSettings,
                enemyCountRange = setting.enemyCountRange,
                spawnEffectReference = overrideSpawnEffectReference.IsEmpty
                    ? settings.spawnEffectReference
                    : overrideSpawnEffectReference,
                reinforcementPointType = reinforcementPointType,
            }
        );
    }
}
