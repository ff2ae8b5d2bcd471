namespace Skulker.Game.Characters.Abilities;

/// <summary>Asks for abilities to be applied to this character.</summary>
public struct CharacterApplyAbilityFlag
{
    public List<AbilityData>? abilities;

    /// <summary>The abilities are being given back after a revive.</summary>
    public bool isRevived;

    public void AddAbilityData(AbilityData abilityData, float value) =>
        (abilities ??= []).Add(abilityData with { value = value });
}

/// <summary>Speed bonus in percent.</summary>
public struct CharacterSpeedUpTag
{
    public float value;
}

/// <summary>Extra bullet damage in percent.</summary>
public struct CharacterExtraDamageTag
{
    public float value;
}

/// <summary>Protects and reflects for <c>value</c> seconds, once for each alarm.</summary>
public struct CharacterForceShieldTag
{
    public float value;
    public AssetRef<Template> effectReference;
    public Vector3 effectOffset;
    public bool wasUsedOnTheFloor;
}

/// <summary>A shield of charges, refilled between rooms.</summary>
public struct CharacterCitadelTag
{
    /// <summary>Charges left.</summary>
    public int value;

    public int maxValue;
    public bool hasFX;
    public ShieldFX? shield;
}

/// <summary>Chance to dodge a hit, in percent.</summary>
public record struct CharacterReflexTag(float value);

/// <summary>Cuts the health of alarmed and newly arrived enemies by this percentage.</summary>
public record struct CharacterCarnageTag(float value);

public record struct CharacterSenseiTag(float value);

/// <summary>This character heals <see cref="targetEntity"/> at intervals.</summary>
public struct CharacterHealAbilityComponent
{
    public float repeatInterval;

    /// <summary>Percent of the target's maximum health.</summary>
    public float value;

    public AssetRef<Template> effectReference;
    public Entity targetEntity;

    /// <summary>Game time of the last cast; 0 until the first interval starts.</summary>
    public float lastAbilityTime;
}

/// <summary>The hero hides in a bush when he stands still, and guards take longer to raise the alarm.</summary>
public struct InfiltratorComponent
{
    /// <summary>Seconds a guard must see the hero.</summary>
    public float value;

    public int abilityLevel;
    public EyeDetectableObject? eyeDetectableObject;
}

/// <summary>The hero's disguise.</summary>
public struct CharacterBushComponent
{
    public bool isInBush;
    public SceneObject bush;
    public ParticleEmitter bushAppearingEffect;
}

/// <summary>Every kill heals <see cref="amount"/> percent of the maximum health.</summary>
public struct LifeStealerComponent
{
    public int amount;
    public bool hasFX;
    public ParticleEmitter? particleSystem;
}

/// <summary>Chance of a doubled drop, in percent.</summary>
public record struct LooterComponent(int chance);

public record struct MultishotComponent(int extraProjectiles);

/// <summary>Chance of an extra crystal, in percent.</summary>
public record struct TreasureHunterComponent(int chance, int abilityLevel);

/// <summary>Bullets splash <c>damage</c> percent of their hit; every full 100 of <c>radius</c> widens the splash.</summary>
public record struct BlastComponent(int damage, int radius);

/// <summary>Asks once for every guard's view angle to shrink by this fraction.</summary>
public record struct AssasinateComponent(float fineAmount);

/// <summary>Multiplies the reach of the stealth weapon.</summary>
public record struct IncreaseStealthAttackDistanceComponent(float radius);

/// <summary>Security cameras within <see cref="distance"/> of the sneaking hero break down.</summary>
public struct FailureOfElectronicComponent
{
    public float distance;
    public ProgressBar3d? progressBar3d;
    public Entity targetCamera;
    public bool hasTarget;
}
