namespace Skulker.Game.Characters.Actors;

/// <summary>What the data of guards and of bosses have in common.</summary>
public interface IEnemyTraits : IAsset
{
    float moveSpeed { get; }
    int walkId { get; }
    float idleCooldown { get; }
    float defaultAnimationSpeed { get; }
    float animationAttackSpeedMultiplier { get; }
    WeaponData[] weapons { get; }
    DropItemsAmount[] dropItemsAmount { get; }
    EyeDetectorSettings patrolEyeDetectorSettings { get; }
    EyeDetectorSettings attackEyeDetectorSettings { get; }
    AssetRef<Template> dieEffectReference { get; }
}

/// <summary>A kind of guard.</summary>
public sealed class EnemyData : SettingsAsset, IEnemyTraits
{
    /// <summary>Decides which hats suit him.</summary>
    public string enemyId = "";

    /// <summary>Units a second.</summary>
    public float moveSpeed { get; set; }

    /// <summary>Points.</summary>
    public int maxHealth;

    /// <summary>Where the health bar hangs.</summary>
    public Vector3 healthBarOffset;

    /// <summary>Where the awareness bar hangs.</summary>
    public Vector3 awarnessBarOffset;

    /// <summary>Spawned at every hit.</summary>
    public AssetRef<Template> hitEffectReference;

    /// <summary>Spawned when the hero kills him.</summary>
    public AssetRef<Template> dieEffectReference { get; set; }

    /// <summary>The animator's "WalkId".</summary>
    public int walkId { get; set; }

    /// <summary>Seconds he waits at each patrol point.</summary>
    public float idleCooldown { get; set; } = 1;

    /// <summary>The move speed at which the walk plays at its authored rate.</summary>
    public float defaultAnimationSpeed { get; set; } = 5;

    /// <summary>Rate of the attack animations.</summary>
    public float animationAttackSpeedMultiplier { get; set; } = 1;

    /// <summary>He fights with the first.</summary>
    public WeaponData[] weapons { get; set; } = [];

    /// <summary>The reward for killing him.</summary>
    public DropItemsAmount[] dropItemsAmount { get; set; } = [];

    /// <summary>His cone before the alarm.</summary>
    public required EyeDetectorSettings patrolEyeDetectorSettings { get; set; }

    /// <summary>His cone during the alarm.</summary>
    public required EyeDetectorSettings attackEyeDetectorSettings { get; set; }
}
