namespace Skulker.Game.Ai.Battles;

/// <summary>A boss of a wave, and the factor on his health.</summary>
public sealed record BossSpawnSetting(AssetRef<Template> bossPrefabsReference, float powerMultiplier = 1);

/// <summary>One wave of a battle.</summary>
public sealed class WaveSetting
{
    /// <summary>Enemies that each spawner releases.</summary>
    public IntRange enemyCountRange;

    /// <summary>The kinds of enemy to draw from.</summary>
    public EnemySpawnSetting[] enemySpawnSettings = [];

    /// <summary>One boss comes for each entry.</summary>
    public BossSpawnSetting[] bossSpawnSettings = [];
}

/// <summary>The tuning of the battle mode.</summary>
public sealed class PveSettings : SettingsAsset
{
    /// <summary>Shown where an enemy arrives, unless its spawner has an effect of its own.</summary>
    public AssetRef<Template> spawnEffectReference;

    /// <summary>Least and most seconds between the enemies of one spawner.</summary>
    public Vector2 delayBetweenEnemySpawnRange = new(0.5f, 1);

    /// <summary>The waves in order.</summary>
    public WaveSetting[] waveSettings = [];

    /// <summary>Enemies turn on a participant who is nearer than this.</summary>
    public float chaseDistance = 10;

    /// <summary>The count of the countdown before each wave.</summary>
    public int waveStartDelay = 5;

    /// <summary>Least and most seconds before each bot appears.</summary>
    public Vector2 botSpawnDelayRange = new(0.2f, 1);

    /// <summary>How much slower than the player bots are.</summary>
    public int botsSpeedReducePercent = 5;

    /// <summary>The brain of every wave enemy and boss.</summary>
    public EnemyBrainData? enemyBrainData;

    /// <summary>The brains that bots draw from.</summary>
    public BotBrainData[] botBrains = [];

    /// <summary>The arenas.</summary>
    public ScenesEnum[] pveScenesNames = [];

    /// <summary>Score for a kill.</summary>
    public int killScore = 100;

    /// <summary>Where the revive button stands on the screen, from a fallen bot.</summary>
    public Vector3 reviveButtonOffset = new(-100, 400, 0);

    /// <summary>How far the name bars are raised, in screen units.</summary>
    public int pveBarYOffset = 70;

    /// <summary>Chance in percent that a bot pretends to watch an ad instead of showing an emoji.</summary>
    public int botWatchAdChance = 50;

    /// <summary>Seconds from a wave's end to the perk choice.</summary>
    public float perkScreenDelay = 3;

    /// <summary>Crystals asked for a battle.</summary>
    public int enterToPveModePrice = 5;

    /// <summary>Upper colour of the countdown and wave labels.</summary>
    public Color labelGradientTopColor = new(0, 1, 1);

    /// <summary>Lower colour of those labels.</summary>
    public Color labelGradientBottomColor = Color.Blue;

    /// <summary>Where those labels stand.</summary>
    public Vector2 labelPosition = new(0, 100);

    /// <summary>Heroes that only the loot box gives.</summary>
    public HeroData[] onlyPVEHeroes = [];

    /// <summary>Heroes that only bosses give.</summary>
    public HeroData[] onlyBossHeroes = [];

    /// <summary>Coins for a loot-box hero who is owned already.</summary>
    public int duplicateHeroReward = 500;

    /// <summary>Crystals for such a hero.</summary>
    public int duplicateHeroCrystalReward = 1;

    /// <summary>Chance in percent that a free box holds a hero who is owned already.</summary>
    public int freeOpenedChance = 70;

    /// <summary>Chance in percent that a free box's new hero is an ordinary one.</summary>
    public int freeSimpleChance = 80;

    /// <summary>Chance in percent that a box opened for an ad holds a hero who is owned already.</summary>
    public int adOpenedChance = 15;

    /// <summary>Chance in percent that such a box's new hero is a battle-only one.</summary>
    public int adPveChance = 40;

    public WaveSetting? GetWaveSetting(int waveIndex)
    {
        if (waveIndex >= 0 && waveIndex < waveSettings.Length)
            return waveSettings[waveIndex];

        Log.Warn($"Can't find wave with index {waveIndex}");
        return null;
    }

    public BotBrainData GetRandomBrain() => Rng.Pick(botBrains);

    public string GetNextBattleScene() => Rng.Pick(pveScenesNames).ToString();

    public Flags GetRandomFlag() => (Flags)Rng.Range((int)Flags.None + 1, Enum.GetValues<Flags>().Length);

    /// <summary>The player's own row shows no country.</summary>
    public Flags GetPlayerFlag() => Flags.None;
}
