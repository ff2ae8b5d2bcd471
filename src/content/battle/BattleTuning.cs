/*
 * Builds the settings for a battle against waves: timings, labels, hero lists and rewards, tied to
 * the waves, bot brains and effects that other classes hold. Each object is handed to Setting as a
 * lambda, and the enemy brain sits in a private Setting that the public one refers to.
 * BattleContent adds the public one to the content set, and its SkipLobby reads the same settings
 * type for a bot's random flag.
 */
namespace Skulker.Content.Battle;

/// <summary>The rules and rewards of a battle.</summary>
public static class BattleTuning
{
    private static readonly Setting<EnemyBrainData> EnemyBrain = new(() =>
        new EnemyBrainData
        {
            brainName = EnemyBrainNameEnum.PvE,
            states =
            [
                new() { state = EnemyStateEnum.MoveToMissionTarget },
                new() { state = EnemyStateEnum.ChasePlayer },
                new() { state = EnemyStateEnum.AttackNearPlayer },
            ],
        }
    );

    /// <summary>
    /// Arenas become scenes by name: Enum.Parse throws if an arena level has no ScenesEnum member
    /// spelt exactly the same, so a new arena needs both.
    /// </summary>
    public static readonly Setting<PveSettings> Settings = new(() =>
        new PveSettings
        {
            waveSettings = Waves.Settings,
            spawnEffectReference = PooledEffects.EnemySpawn,
            delayBetweenEnemySpawnRange = new(1.2f, 2.2f),
            enemyBrainData = EnemyBrain,
            // Short, so that a lane nobody guards leads its enemies to the base.
            chaseDistance = 5,
            botBrains = [BotBrains.Afk, BotBrains.Aggressive, BotBrains.Noob, BotBrains.Pro],
            botWatchAdChance = 40,
            pveScenesNames =
            [
                .. LevelFile.All.Where(level => level.IsArena).Select(arena => Enum.Parse<ScenesEnum>(arena.Name)),
            ],
            waveStartDelay = 3,
            pveBarYOffset = 28,

            // Under the hero, clear of the heartstone and of the team's list.
            labelPosition = new Vector2(0, -190),
            perkScreenDelay = 2,
            labelGradientTopColor = Palette.Snow,
            labelGradientBottomColor = Palette.Gold,
            reviveButtonOffset = new(0, 190, 0),
            onlyPVEHeroes = [HeroRoster.Swoop, HeroRoster.Swag, HeroRoster.Scruff],
            onlyBossHeroes = [HeroRoster.Facet, HeroRoster.Keg, HeroRoster.Stinger],
            duplicateHeroReward = 150,
        }
    );
}
