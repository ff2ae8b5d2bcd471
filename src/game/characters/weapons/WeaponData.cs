namespace Skulker.Game.Characters.Weapons;

/// <summary>A weapon: its pace, its reach and one or two attacks.</summary>
public sealed class WeaponData : SettingsAsset
{
    /// <summary>Seconds from the end of one attack to the start of the next.</summary>
    public float cooldown;

    /// <summary>The radius of the bearer's vision cone while the weapon is in hand.</summary>
    public float range;

    /// <summary>Every so many shots, one is the power attack.</summary>
    public int powerAttackInterval = 3;

    /// <summary>What its hits may damage.</summary>
    public LayerMask damageLayerMask;

    /// <summary>What its bullets collide with.</summary>
    public LayerMask targetsLayerMask;

    /// <summary>The normal attack, then the power attack if there is one.</summary>
    public BaseAttackData[] attacks = [];

    /// <summary>The attack chosen for the shot under way, shared by all who carry this weapon.</summary>
    public BaseAttackData? activeAttackData;

    public bool hasPowerAttack => attacks.Length > 1;
}

/// <summary>The muzzles of one weapon on a character's model.</summary>
public sealed record WeaponAttackSettings(params Transform[] attackSpawnPoints);
