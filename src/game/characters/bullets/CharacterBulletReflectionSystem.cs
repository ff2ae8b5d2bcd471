/*
 * Answers bullets that hit a character who carries ReflectBullets. Init loads a weapon for each
 * listed bullet type and must come before Run, which counts the shields down, fires back for those
 * that BulletSystem has marked active, and removes the expired ones. The answer is a new Shot with
 * the shield's bearer as shooter, not the old bullet turned round.
 */
namespace Skulker.Game.Characters.Bullets;

/// <summary>The weapon that answers one type of bullet, by its resource path.</summary>
public readonly record struct ReflectionWeapon(BulletType type, string reference);

/// <summary>Sends a bullet back along the path of each one that hits a force shield.</summary>
public sealed class CharacterBulletReflectionSystem : EntitySystem
{
    /// <summary>How far from the hit the answer starts, so that it clears the shield's bearer.</summary>
    private const float StartDistance = 1.5f;

    private static readonly ReflectionWeapon[] ReflectionWeapons =
    [
        new(BulletType.Pistol, ReferenceData.ReflectionPistol),
        new(BulletType.PistolSilencer, ReferenceData.ReflectionPistolSilencer),
        new(BulletType.ShootGun, ReferenceData.ReflectionShootgun),
        new(BulletType.Rifle, ReferenceData.ReflectionRiffle),
    ];

    private readonly Filter _shielded = Filter.Of<BaseComponent, ReflectBullets>();
    /// <summary>
    /// A type that is not listed, or whose weapon did not load, has no entry, and its hits go
    /// unanswered.
    /// </summary>
    private readonly Dictionary<BulletType, WeaponData> _weapons = [];

    public override void Init()
    {
        foreach (var (type, path) in ReflectionWeapons)
        {
            if (Resources.Load<WeaponData>(path) is { } weapon)
                _weapons[type] = weapon;
            else
                HxDebug.Log("NOT FOUND " + path);
        }
    }

    public override void Run()
    {
        foreach (var character in _shielded)
        {
            ref var shield = ref character.Get<ReflectBullets>();
            shield.time -= Time.Delta;
            // A bullet that flew along +X and hit at x = 10 is answered from x = 8.5 along -X. The
            // shot is not awaited, so the loop goes on while its bullet is fetched.
            if (shield.isActive && _weapons.TryGetValue(shield.bulletType, out var weapon))
                Shoot(
                        shield.hitPoint - shield.direction.Normalized * StartDistance,
                        -shield.direction,
                        weapon,
                        character
                    )
                    .Forget();
            // Cleared even when no weapon was found, so a hit is considered once. Expiry is
            // checked only afterwards, so a shield still answers in its last frame.
            shield.isActive = false;
            if (shield.time <= 0)
                character.Delete<ReflectBullets>();
        }
    }

    private static async Task Shoot(
        Vector3 spawnPoint,
        Vector3 direction,
        WeaponData weaponData,
        Entity characterEntity
    )
    {
        if (weaponData.attacks.FirstOrDefault() is not RangeAttackData attack)
        {
            Log.Warn("WeaponSystem AttackRange: attackData is null");
            return;
        }

        var shot = new Shot(characterEntity, weaponData, attack);
        // TryBegin is asked first, so a refused shot takes no bullet; if none can be had, nothing
        // is launched.
        if (shot.TryBegin("AttackRange") && await shot.TakeBullet(spawnPoint) is { } bullet)
            shot.Launch(bullet, spawnPoint, direction, attack.attachToCharacter);
    }
}
