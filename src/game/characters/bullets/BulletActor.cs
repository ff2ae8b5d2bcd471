namespace Skulker.Game.Characters.Bullets;

/// <summary>What weapons launch.</summary>
public interface IBullet
{
    /// <summary>The bullet is spent and can go back to its pool.</summary>
    event Action? OnCollision;

    Transform Transform { get; }
    SceneObject SceneObject { get; }

    /// <param name="bulletDirection">For an area bullet, not a direction but the point where its flight starts.</param>
    void Shoot(Vector3 bulletDirection, BaseAttackData attackData, WeaponData weaponData, Entity characterEntity);
}

/// <summary>A bullet that flies straight until it touches something.</summary>
public sealed class BulletActor : Actor, IBullet, ICollisionHandler
{
    private const float BULLET_LIFETIME = 4;

    public required Collider col;

    /// <summary>Played at every shot.</summary>
    public ParticleEmitter? projectile;

    private LayerMask _targetsLayerMask;
    private Vector3 _shootDir;
    private float _speed;

    public event Action? OnCollision;

    public override void ExpandEntity() { }

    public void Shoot(Vector3 bulletDirection, BaseAttackData attackData, WeaponData weaponData, Entity characterEntity)
    {
        col.Enabled = false;
        _shootDir = bulletDirection;
        _targetsLayerMask = weaponData.targetsLayerMask;
        _speed = (attackData as BaseRangeAttackData)?.bulletSpeed ?? 0;
        if (!entity.IsAlive)
            return;

        ref var bullet = ref entity.Get<BulletComponent>();
        bullet.Load(attackData, weaponData, characterEntity);
        (bullet.speed, bullet.bulletType, bullet.direction) = (_speed, attackData.bulletType, bulletDirection);
        projectile?.Play();
        StartRoutine(Fly(attackData.activateDelay));
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (!_targetsLayerMask.Contains(contact.SceneObject.Layer) || !entity.IsAlive)
            return;

        StopAllRoutines();
        var away = (Transform.Position - contact.Point).Normalized;
        entity.Get<BulletCollisionFlag>().AddCollision(contact.SceneObject, away, contact.Point);
        OnCollision?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (_speed != 0)
            Transform.Position += _shootDir * (_speed * Time.Delta);
    }

    // Taken from the pool, it may wait a frame for the rest of its volley, and must not resume its last flight meanwhile.
    protected override void OnDisable() => (col.Enabled, _speed) = (false, 0);

    private IEnumerator<Wait> Fly(float armingDelay)
    {
        if (armingDelay > 0)
            yield return Wait.Seconds(armingDelay);
        col.Enabled = true;
        yield return Wait.Seconds(BULLET_LIFETIME);
        OnCollision?.Invoke();
    }
}
