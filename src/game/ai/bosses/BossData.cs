namespace Skulker.Game.Ai.Bosses;

/// <summary>One boss: how he fights and what beating him grants.</summary>
public sealed class BossData : SaveableScriptable, IEnemyTraits
{
    public BossType bossType;

    /// <summary>The text key of his name.</summary>
    public string bossId = "";

    /// <summary>Colour of the notice that announces him.</summary>
    public Color bossColor;

    /// <summary>The name of his picture. No screen shows one.</summary>
    public string spriteName = "";

    /// <summary>The boss as a character.</summary>
    public AssetRef<Template> bossPrefabReference;

    /// <summary>The model on the reward screen.</summary>
    public AssetRef<Template> bossModelReference;

    /// <summary>Unlocked when he is claimed.</summary>
    public ElementsNames[] elements = [];

    /// <summary>Units a second.</summary>
    public float moveSpeed { get; set; }

    /// <summary>Seconds of a turn before an attack; without effect, as a boss faces his target all the time.</summary>
    public float turnDuration = 0.2f;

    /// <summary>Points; a battle wave scales them.</summary>
    public int maxHealth;

    /// <summary>Where the health bar hangs.</summary>
    public Vector3 healthBarOffset;

    /// <summary>Where the power-attack bar hangs.</summary>
    public Vector3 progressBarOffset;

    /// <summary>Spawned at every hit.</summary>
    public AssetRef<Template> hitEffectReference;

    /// <summary>Spawned when the hero kills him.</summary>
    public AssetRef<Template> dieEffectReference { get; set; }

    /// <summary>Where the death effect appears.</summary>
    public Vector3 dieEffectOffset;

    /// <summary>The animator's "WalkId".</summary>
    public int walkId { get; set; }

    /// <summary>Seconds he waits at each patrol point.</summary>
    public float idleCooldown { get; set; } = 1;

    /// <summary>The move speed at which the walk plays at its authored rate.</summary>
    public float defaultAnimationSpeed { get; set; } = 5;

    /// <summary>Rate of the attack animations.</summary>
    public float animationAttackSpeedMultiplier { get; set; } = 0.4f;

    /// <summary>His cone before the alarm.</summary>
    public required EyeDetectorSettings patrolEyeDetectorSettings { get; set; }

    /// <summary>His cone during the alarm.</summary>
    public required EyeDetectorSettings attackEyeDetectorSettings { get; set; }

    /// <summary>He fights with the first.</summary>
    public WeaponData[] weapons { get; set; } = [];

    /// <summary>The reward for killing him.</summary>
    public DropItemsAmount[] dropItemsAmount { get; set; } = [];

    /// <summary>A boss of the battle mode counts like any wave enemy and grants nothing.</summary>
    public bool isPveMode;

    [SaveableField("owned")]
    private bool _owned;

    public string bossName => Engine.Instance.textLoader.GetByKey(bossId);

    /// <summary>He has been claimed on the reward screen. Setting it saves at once.</summary>
    public bool owned
    {
        get => _owned;
        set
        {
            _owned = value;
            Save();
        }
    }
}
