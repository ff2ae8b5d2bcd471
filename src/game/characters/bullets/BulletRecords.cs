namespace Skulker.Game.Characters.Bullets;

/// <summary>What a bullet does on a hit. A pooled bullet keeps the record from one shot to the next.</summary>
public struct BulletComponent
{
    public LayerMask damageLayerMask;
    public int damage;
    public float speed;
    public AssetRef<Template> explodeEffectReference;
    public AssetRef<AudioClip> explodeSoundReference;
    public BulletType bulletType;

    /// <summary>The shooter.</summary>
    public Entity characterEntity;

    public Vector3 direction;
    public Vector3 eulerAngles;

    /// <summary>Takes over what both kinds of bullet need of the attack.</summary>
    public void Load(BaseAttackData attack, WeaponData weapon, Entity shooter)
    {
        damageLayerMask = weapon.damageLayerMask;
        damage = attack.damage;
        explodeEffectReference = attack.GetEffectByName<Template>(AttackEffectsNames.AttackExplodeEffect);
        explodeSoundReference = attack.GetEffectByName<AudioClip>(AttackEffectsNames.AttackExplodeSound);
        characterEntity = shooter;
    }
}

/// <summary>One thing that a bullet or a blast has touched.</summary>
public readonly record struct BulletCollision(SceneObject hitGameObject, Vector3 direction, Vector3 hitPosition);

/// <summary>One frame: the contacts of a bullet.</summary>
public struct BulletCollisionFlag
{
    public List<BulletCollision>? bulletCollisions;

    public void AddCollision(SceneObject hitGameObject, Vector3 direction = default, Vector3 hitPosition = default) =>
        (bulletCollisions ??= []).Add(new BulletCollision(hitGameObject, direction, hitPosition));

    public void AddRange(IEnumerable<BulletCollision> collisions) => (bulletCollisions ??= []).AddRange(collisions);
}

/// <summary>For <see cref="time"/> more seconds, bullets that hit this character are sent back.</summary>
public struct ReflectBullets
{
    public float time;

    /// <summary>A hit waits to be answered; the fields below describe it.</summary>
    public bool isActive;

    public BulletType bulletType;
    public Vector3 direction;
    public Vector3 hitPoint;
}
