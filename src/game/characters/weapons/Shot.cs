namespace Skulker.Game.Characters.Weapons;

/// <summary>One use of an attack: its sound, its effects, and the way of its bullets from the pool to the muzzle.</summary>
internal readonly record struct Shot(Entity Shooter, WeaponData Weapon, BaseAttackData Attack)
{
    private static AsyncPooler Pool => Engine.Instance.asyncPooler;

    private AssetRef<Template> BulletReference => (Attack as BaseRangeAttackData)?.bulletReference ?? default;

    public void PlaySound() =>
        Engine.Instance.soundManager.PlayAudioClip(Attack.GetEffectByName<AudioClip>(AttackEffectsNames.AttackSound));

    public void SpawnEffect(AttackEffectsNames name, Vector3 position, Vector3 eulerAngles = default) =>
        Pool.Spawn(Attack.GetEffectByName<Template>(name), position, eulerAngles);

    /// <summary>Plays the sound of a ranged attack, or warns that it has no bullet.</summary>
    public bool TryBegin(string operation)
    {
        if (BulletReference.IsEmpty)
            Log.Warn($"WeaponSystem {operation}: attackData.bulletReference is null");
        else
            PlaySound();
        return !BulletReference.IsEmpty;
    }

    /// <summary>Gives no bullet when the shooter, or a muzzle or target that was passed, has gone during the wait.</summary>
    public async Task<IBullet?> TakeBullet(Vector3 position, Transform? muzzle = null, Transform? target = null)
    {
        var pooled = await Pool.SpawnAsync(BulletReference, position);
        var bullet = pooled?.GameObject.GetComponent<IBullet>();
        if (pooled == null)
            Log.Warn("bulletObject is null after SpawnAsync");
        else if (bullet == null)
            Log.Warn("bullet is null after SpawnAsync");
        else if (muzzle is { IsDestroyed: true })
            Log.Warn("AttackRange: spawnPoint is null after SpawnAsync");
        else if (Shooter.IsAlive && target is not { IsDestroyed: true })
            return bullet;

        pooled?.OnObjectReset();
        return null;
    }

    /// <inheritdoc cref="TakeBullet"/>
    public async Task<IBullet?[]> TakeBullets(int count, Transform muzzle, Transform target)
    {
        var pooled = await Pool.SpawnAsyncAll(BulletReference, muzzle.Position, count);
        if (Shooter.IsAlive && muzzle.Exists() && target.Exists())
            return Array.ConvertAll(pooled, item => item?.GameObject.GetComponent<IBullet>());

        Log.Warn("Entity destroyed while bullet spawn");
        foreach (var item in pooled)
            item?.OnObjectReset();
        return [];
    }

    public void Launch(
        IBullet bullet,
        Vector3 from,
        Vector3 direction,
        bool attachToShooter = false,
        Vector3? up = null
    )
    {
        bullet.Transform.Position = from;
        if (attachToShooter)
            bullet.Transform.SetParent(Shooter.Transform);
        bullet.Transform.Rotation = Quaternion.LookRotation(direction, up);
        bullet.Shoot(direction, Attack, Weapon, Shooter);
        SpawnEffect(AttackEffectsNames.AttackStartEffect, from, bullet.Transform.EulerAngles);
    }
}
