namespace Skulker.Game.Core.Configuration;

/// <summary>Whether a build is for testing or for players.</summary>
public enum BuildMode
{
    Debug,
    Release,
}

/// <summary>The main tuning of the game.</summary>
public sealed class GameConfiguration : SettingsAsset, IService
{
    /// <summary>A debug build makes the ad service log verbosely.</summary>
    public BuildMode buildMode;

    /// <summary>Whether the touch stick may be drawn.</summary>
    public bool joystickVisibility = true;

    /// <summary>Shows the level's debug text.</summary>
    public bool showDebugInfo;

    /// <summary>For developers: start levels without the perk reels.</summary>
    public bool skipPerksSelector;

    /// <summary>For developers: skip the generator and play the default hero.</summary>
    public bool skipGenerator;

    /// <summary>The pet used when none is active.</summary>
    public PetData? defaultPetData;

    /// <summary>The hero used when the generator is skipped.</summary>
    public HeroData? defaultHeroData;

    /// <summary>For developers: load the selected level instead of the saved one.</summary>
    public bool startFromSelectedLevel;

    /// <summary>The scene of that level.</summary>
    public string selectedLevel = "";

    /// <summary>The room of that level to start in.</summary>
    public int selectedRoomIndex;

    /// <summary>Character models show their extra eyes; set from the remote configuration.</summary>
    public bool useEyeForCharacters;

    /// <summary>Shows each battle bot's brain over its head.</summary>
    public bool showBotBrainData;

    /// <summary>Shows each battle bot's state over its head.</summary>
    public bool showBotState;

    /// <summary>Degrees a second at which a guard turns to its target.</summary>
    public float enemyTurningSpeed = 500;

    /// <summary>Degrees a second at which a watching guard turns.</summary>
    public float enemyWatchTurningSpeed = 200;

    /// <summary>How far behind the hero a freed hostage stays.</summary>
    public float hostageFollowDistance = 2;

    /// <summary>Element progress that the unlock popup's bonus adds.</summary>
    public int elementUnlockProgressPerLevel = 20;

    /// <summary>Seconds between a hero's birth and leaving for the level.</summary>
    public float generatorLeaveDelay = 1;

    /// <summary>Below this level the perk wheel offers one slot.</summary>
    public int oneSlotSpinViewLevelLimit = 2;

    /// <summary>A long absence ends a battle.</summary>
    public bool useDisconnection;

    /// <summary>Seconds of absence that end a battle.</summary>
    public float disconnectionTime = 10;

    /// <summary>The frame rate to aim for, except in developer runs.</summary>
    public int targetFPS;

    /// <summary>Seconds a door or a wall takes to move.</summary>
    public float doorOpenDuration = 0.5f;

    /// <summary>How far a hit pushes an enemy back.</summary>
    public float enemyHitPushForce = 0.6f;

    /// <summary>Seconds that push takes.</summary>
    public float enemyHitPushDuration = 0.1f;

    /// <summary>Seconds the alarm lamps flash.</summary>
    public float alarmDuration = 2;

    /// <summary>Coins for a won story level, before the multiplier.</summary>
    public int levelCompleteReward = 250;

    /// <summary>Seconds of the walk between rooms.</summary>
    public float transitionMoveDuration = 3;

    /// <summary>Seconds of the turn at a passage.</summary>
    public float transitionRotateDuration = 1;

    /// <summary>Played at the exit portal.</summary>
    public AssetRef<Template> finishLevelEffectReference;

    /// <summary>Kills at most this many seconds apart make a combo.</summary>
    public float comboKillInterval = 1.5f;

    /// <summary>Seconds without damage after a revive.</summary>
    public float reviveProtectDuration = 1;

    /// <summary>Text keys of the combo notices, from two kills up.</summary>
    public string[] comboKillTexts = [];

    /// <summary>Text keys of the stealth-kill notices.</summary>
    public string[] stealthKillTexts = [];

    /// <summary>How widely reinforcements and waves are spread around their point.</summary>
    public float reinforcementSpawnRadius = 2;

    /// <summary>The pickup of each kind of drop.</summary>
    public DropItemsSettings[] dropItemsSettings = [];

    /// <summary>How far drops scatter.</summary>
    public float dropItemsDropRange = 2;

    /// <summary>Seconds before dropped coins fly to the hero.</summary>
    public float coinsAutoCollectDelay = 1;

    /// <summary>Where drops start, from the feet of whoever leaves them.</summary>
    public Vector3 dropItemDropOffset = new(0, 0.3f, 0);

    /// <summary>What a stealth attack takes from a boss, in percent of its health.</summary>
    public int bossStealthAttackDamage = 30;

    /// <summary>Seconds a boss's entrance lasts.</summary>
    public float bossShowTime = 3;

    /// <summary>Coins of the boss reward's money choice.</summary>
    public int bossMoneyReward = 300;

    /// <summary>The web page behind the settings' privacy button.</summary>
    public string privacyPolicyAddress = "";

    public string GetLocationTitle(Location location) => Engine.Instance.textLoader.GetByKey("BiomeName" + location);

    public string GetRandomStealthKillText() => Engine.Instance.textLoader.GetByKey(stealthKillTexts.GetRandom() ?? "");
}
