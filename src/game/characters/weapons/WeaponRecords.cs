namespace Skulker.Game.Characters.Weapons;

/// <summary>Where a character stands in its attack.</summary>
public struct CharacterAttackComponent
{
    /// <summary>The model faces its target all the time, instead of turning before each attack.</summary>
    public bool lookAtTarget;

    public Transform model;

    /// <summary>Off while a ranged guard is outside the picture.</summary>
    public bool canAttack;

    /// <summary>Seconds of the turn before an attack.</summary>
    public float turnDuration;

    public bool attackStarted;

    /// <summary>Shots since the last power attack.</summary>
    public int shootIndex;

    public int progressBarIndex;

    /// <summary>None for a character without a power-attack bar.</summary>
    public UniversalProgressBarController? progressBarController;

    public Vector3 progressBarOffset;
}

/// <summary>One frame: the attack animation has reached a blow or a shot.</summary>
public record struct CharacterAttackStartFlag(int spawnPointIndex);

/// <summary>One frame: the attack animation is over.</summary>
public struct CharacterAttackEndFlag;

/// <summary>A character's weapons and the one in hand.</summary>
public struct CharacterWeaponComponent
{
    /// <summary>Holds no weapon data while the character is unarmed.</summary>
    public WeaponEntity activeWeapon;

    public WeaponEntity[]? weapons;
}

/// <summary>Asks for the weapon in this slot.</summary>
public record struct CharacterWeaponChangeFlag(int weaponIndex)
{
    public const int Unarmed = -1;
    public const int StealthSlot = 0;
    public const int FightSlot = 1;
}

/// <summary>A weapon's own entity and its data.</summary>
public readonly record struct WeaponEntity(Entity entity, WeaponData? weaponData)
{
    public bool IsReady() =>
        weaponData != null && entity.Get<WeaponComponent>().lastShootTime + weaponData.cooldown < Time.Now;
}

/// <summary>On a weapon's own entity.</summary>
public struct WeaponComponent
{
    public float lastShootTime;
    public Transform[] bulletSpawnPoints;
    public WeaponData weaponData;
    public Entity characterEntity;
}

/// <summary>One frame, on a weapon's entity: fire.</summary>
public struct WeaponShootStartFlag
{
    public float delay;
    public Actor? target;
    public Transform? attackTargetPoint;
    public int spawnPointIndex;
}
