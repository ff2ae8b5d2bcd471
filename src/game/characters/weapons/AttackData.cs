namespace Skulker.Game.Characters.Weapons;

public enum BulletType
{
    Any,
    Pistol,
    PistolSilencer,
    Rifle,
    ShootGun,
}

public enum AttackEffectsNames
{
    None,

    /// <summary>Played when the attack fires.</summary>
    AttackSound,

    /// <summary>Spawned at the muzzle.</summary>
    AttackStartEffect,

    /// <summary>Spawned where a hit lands.</summary>
    AttackExplodeEffect,

    /// <summary>Played when a bullet lands.</summary>
    AttackExplodeSound,
}

/// <summary>A sound or an effect of an attack.</summary>
public sealed record AttackDataEffects(AttackEffectsNames name, IAsset reference);

/// <summary>What every kind of attack has.</summary>
public abstract class BaseAttackData : SettingsAsset
{
    /// <summary>The <see cref="attackAnimationId"/> of an attack that fires at once.</summary>
    public const int NoAnimation = -1;

    /// <summary>Selects the weapon with which a force shield sends the bullet back.</summary>
    public BulletType bulletType;

    /// <summary>The animator's "AttackId".</summary>
    public int attackAnimationId;

    /// <summary>Points of one hit; a negative value kills outright.</summary>
    public int damage;

    /// <summary>Seconds of a self-destruct's fuse, or before a bullet can hit.</summary>
    public float activateDelay;

    /// <summary>The attack's sounds and effects.</summary>
    public AttackDataEffects[] effects = [];

    /// <summary>Empty when the attack has no such sound or effect.</summary>
    public AssetRef<T> GetEffectByName<T>(AttackEffectsNames name)
        where T : class, IAsset
    {
        foreach (var effect in effects)
            if (effect.name == name)
                return effect.reference as T;
        return default;
    }
}

/// <summary>Damages the target directly.</summary>
public sealed class MeleeAttackData : BaseAttackData;

/// <summary>A guard's self-destruct: he shakes while the fuse burns, then hurts everything around.</summary>
public sealed class MeleeAttackAOEData : BaseAttackData
{
    /// <summary>Reach of the blast.</summary>
    public float damageRadius;
}

/// <summary>What the attacks that launch bullets have.</summary>
public abstract class BaseRangeAttackData : BaseAttackData
{
    /// <summary>Units a second.</summary>
    public float bulletSpeed;

    /// <summary>The pooled bullet.</summary>
    public AssetRef<Template> bulletReference;

    /// <summary>Seconds that an area bullet lingers after exploding.</summary>
    public float destroyDelay;
}

/// <summary>One bullet toward the target.</summary>
public sealed class RangeAttackData : BaseRangeAttackData
{
    /// <summary>The bullet moves along with the shooter.</summary>
    public bool attachToCharacter;

    /// <summary>Added to the aim point.</summary>
    public Vector3 targetOffset;
}

/// <summary>A bullet that explodes where the target stood.</summary>
public sealed class RangeAttackAoeData : BaseRangeAttackData
{
    /// <summary>Reach of the explosion.</summary>
    public float damageRadius;

    /// <summary>It explodes without flying.</summary>
    public bool instantExplode;

    /// <summary>A wave of particles runs to the spot in place of the bullet.</summary>
    public bool waveBeforeExplode;
}

/// <summary>A fan of bullets.</summary>
public sealed class RangeAttackMultiShootData : BaseRangeAttackData
{
    /// <summary>Width of the fan in degrees.</summary>
    public float angle;

    /// <summary>Bullets in the fan.</summary>
    public int bulletsCount;
}

/// <summary>A boss's call for help.</summary>
public sealed class ReinforcementAttackData : BaseAttackData
{
    /// <summary>Enemies that each point sends.</summary>
    public IntRange enemyCountRange;

    /// <summary>Who may come.</summary>
    public EnemySpawnSetting[] enemySpawnSettings = [];
}
