namespace Skulker.Game.Characters.Actors;

/// <summary>One participant of a battle.</summary>
public sealed class BotInfo(HeroData heroData, string name, Flags flag, bool isPlayer = false)
{
    public bool isPlayer = isPlayer;
    public HeroData heroData = heroData;
    public string name = name;
    public Flags flag = flag;
}

/// <summary>A kind of guard.</summary>
public sealed class EnemyData : SettingsAsset
{
    /// <summary>Decides which hats suit him.</summary>
    public string enemyId = "";

    /// <summary>Units a second.</summary>
    public float moveSpeed;

    /// <summary>Points.</summary>
    public int maxHealth;

    /// <summary>Where the health bar hangs.</summary>
    public Vector3 healthBarOffset;

    /// <summary>Where the awareness bar hangs.</summary>
    public Vector3 awarnessBarOffset;

    /// <summary>Spawned at every hit.</summary>
    public AssetRef<Template> hitEffectReference;

    /// <summary>Spawned when the hero kills him.</summary>
    public AssetRef<Template> dieEffectReference;

    /// <summary>The animator's "WalkId".</summary>
    public int walkId;

    /// <summary>Seconds he waits at each patrol point.</summary>
    public float idleCooldown = 1;

    /// <summary>The move speed at which the walk plays at its authored rate.</summary>
    public float defaultAnimationSpeed = 5;

    /// <summary>Rate of the attack animations.</summary>
    public float animationAttackSpeedMultiplier = 1;

    /// <summary>He fights with the first.</summary>
    public WeaponData[] weapons = [];

    /// <summary>The reward for killing him.</summary>
    public DropItemsAmount[] dropItemsAmount = [];

    /// <summary>His cone before the alarm.</summary>
    public required EyeDetectorSettings patrolEyeDetectorSettings;

    /// <summary>His cone during the alarm.</summary>
    public required EyeDetectorSettings attackEyeDetectorSettings;
}

/// <summary>A kind of hostage.</summary>
public sealed class HostageData : SettingsAsset
{
    /// <summary>Units a second.</summary>
    public float moveSpeed;

    /// <summary>Played at the rescue.</summary>
    public AssetRef<AudioClip> saveSoundReference;

    /// <summary>Spawned at the rescue.</summary>
    public AssetRef<Template> saveEffectReference;

    /// <summary>The move speed at which the walk plays at its authored rate.</summary>
    public float defaultAnimationSpeed = 5;

    /// <summary>The reward for the rescue.</summary>
    public DropItemsAmount[] dropItemsAmount = [];

    /// <summary>The animator's "WalkId".</summary>
    public int moveAnimationId;
}
