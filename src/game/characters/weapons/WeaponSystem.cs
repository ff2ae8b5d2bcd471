/*
 * Takes each weapon entity that carries WeaponShootStartFlag and fires its weapon's
 * activeAttackData. Shoot bundles shooter, weapon and attack into a Shot and picks a method by the
 * attack's type. Melee hits land at once, the area melee attack waits for its fuse, and the ranged
 * kinds wait for bullets from the pool. Those waits can outlast the run, so shooter, muzzle and
 * target may vanish meanwhile and are checked again afterwards, partly in Shot's Take methods.
 */
namespace Skulker.Game.Characters.Weapons;

/// <summary>Fires the shots that the attack system has asked of weapons, each according to its kind of attack.</summary>
public sealed class WeaponSystem : EntitySystem
{
    private const int MAX_COLLIDERS = 30;
    private const float FuseShakeStrength = 1;
    private const int FuseShakeSteps = 20;
    private const float MultishotYawStep = 10;

    private readonly Filter _firing = Filter.Of<WeaponComponent, WeaponShootStartFlag>();

    public override void Run()
    {
        foreach (var weapon in _firing)
            Shoot(weapon.Get<WeaponComponent>(), weapon.Get<WeaponShootStartFlag>());
    }

    private void Shoot(WeaponComponent weapon, WeaponShootStartFlag request)
    {
        if (weapon.weaponData.activeAttackData is not { } attack)
            return;

        var shot = new Shot(weapon.characterEntity, weapon.weaponData, attack);
        // The muzzle is looked up for every kind of attack, so spawnPointIndex must be valid in
        // bulletSpawnPoints even for a melee blow or a call for reinforcements.
        var muzzle = weapon.bulletSpawnPoints[request.spawnPointIndex];
        // A request whose target or aim point is missing matches no case and passes without
        // effect.
        switch (attack)
        {
            case MeleeAttackData when request.target.Exists():
                AttackMelee(shot, request.target);
                break;
            case MeleeAttackAOEData blast when request.target.Exists():
                AttackMeleeAOE(shot, blast, muzzle, request.target);
                break;
            case RangeAttackData range when request.attackTargetPoint is { } aim:
                AttackRange(shot, range, muzzle, aim).Forget();
                break;
            case RangeAttackAoeData area when request.target is { } target:
                AttackAOE(shot, area, muzzle, target.Transform).Forget();
                break;
            case RangeAttackMultiShootData fan when request.attackTargetPoint is { } aim:
                AttackRangeMultiShoot(shot, fan, muzzle, aim).Forget();
                break;
            case ReinforcementAttackData call:
                CallReinforcement(shot, call);
                break;
        }
    }

    private void CallReinforcement(Shot shot, ReinforcementAttackData call)
    {
        World.Raise(new BossReinforcementCallTag(call.enemySpawnSettings, call.enemyCountRange));
        shot.PlaySound();
    }

    private static void AttackMelee(Shot shot, Actor target)
    {
        shot.PlaySound();
        // The sound has already played, so a swing at a dead target is heard but does no damage
        // and shows no effect.
        if (!target.entity.IsAlive)
            return;

        ref var hit = ref target.entity.Get<CharacterDamageFlag>();
        hit.value = shot.Attack.damage;
        if (shot.Shooter.IsAlive)
            hit.attacker = shot.Shooter;
        shot.SpawnEffect(AttackEffectsNames.AttackExplodeEffect, target.Transform.Position);
    }

    private static void AttackMeleeAOE(Shot shot, MeleeAttackAOEData blast, Transform muzzle, Actor target)
    {
        // Only a living EnemyActor can light the fuse, because the steps below need its
        // navMeshAgent.
        if (!shot.Shooter.IsAlive || shot.Shooter.Actor is not EnemyActor guard)
            return;

        guard.Transform.DoShake(blast.activateDelay, FuseShakeStrength, FuseShakeSteps);
        // Sending the agent to where it already stands and deleting its movement record keeps the
        // guard in place while the fuse burns.
        guard.navMeshAgent.Destination = guard.Transform.Position;
        guard.entity.Set(new CharacterAnimationStateFlag(CharacterAnimationState.Idle));
        guard.entity.Delete<CharacterMoveNavMeshComponent>();
        HxDelayed.Call(blast.activateDelay, Explode);

        void Explode()
        {
            // This runs activateDelay after the fuse was lit. If the guard has died or the target
            // has gone by then, there is no sound, effect or damage.
            if (!guard.entity.IsAlive || !target.Exists())
                return;

            shot.PlaySound();
            shot.SpawnEffect(AttackEffectsNames.AttackExplodeEffect, target.Transform.Position);
            shot.SpawnEffect(AttackEffectsNames.AttackStartEffect, muzzle.Position);
            // Damage spreads from where the guard stands now, not from the target, although the
            // explosion effect appears at the target.
            var caught = GetEnemiesInRadius(guard.Transform.Position, blast.damageRadius, shot.Weapon.damageLayerMask);
            BlastWave.DamageCharacters(caught, blast.damage, guard.entity);
        }
    }

    /// <summary>The enemies and heroes among the first <see cref="MAX_COLLIDERS"/> colliders in the sphere.</summary>
    private static List<BulletCollision> GetEnemiesInRadius(Vector3 centre, float radius, LayerMask mask) =>
        BlastWave.CharactersAround(centre, radius, mask, MAX_COLLIDERS);

    private static async Task AttackRange(Shot shot, RangeAttackData range, Transform muzzle, Transform aimPoint)
    {
        if (!shot.TryBegin(nameof(AttackRange)))
            return;

        // The aim is fixed before the wait, so the main bullet flies to where the aim point was
        // when the shot was asked for. The muzzle is read again after the wait, so the bullet
        // still leaves from its current place.
        var aim = aimPoint.Position + range.targetOffset;
        if (await shot.TakeBullet(muzzle.Position, muzzle) is not { } bullet)
            return;

        shot.Launch(bullet, muzzle.Position, (aim - muzzle.Position).Normalized, range.attachToCharacter);
        // TakeBullet has just confirmed that the shooter is alive, so its perk can be read. The
        // extra bullets aim at the point's position after their own wait, without targetOffset.
        if (shot.Shooter.Has<MultishotComponent>())
            await AddMultishotBullets(shot, muzzle, aimPoint, shot.Shooter.Get<MultishotComponent>().extraProjectiles);
    }

    /// <summary>
    /// The perk's extra bullets fly at -10, 10, 20, 30... degrees from the straight line to the aim, which leaves the
    /// main bullet's way free.
    /// </summary>
    private static Task AddMultishotBullets(Shot shot, Transform muzzle, Transform aimPoint, int extraProjectiles) =>
        ShootSpread(shot, muzzle, aimPoint, extraProjectiles, index => MultishotYawStep * (index == 0 ? -1 : index));

    private static async Task AttackAOE(Shot shot, RangeAttackAoeData area, Transform muzzle, Transform target)
    {
        if (
            !shot.TryBegin(nameof(AttackAOE))
            || await shot.TakeBullet(target.Position, muzzle, target) is not { } bullet
        )
            return;

        // The bullet stands at the muzzle only to take its rotation from there towards the target,
        // and is then put on the target. Turning it after the move would leave no direction to
        // look in.
        bullet.Transform.Position = muzzle.Position;
        bullet.Transform.LookAt(target.Position);
        bullet.Transform.Position = target.Position;
        // Unlike in Launch, the first argument is the muzzle's position and not a direction.
        bullet.Shoot(muzzle.Position, area, shot.Weapon, shot.Shooter);
        shot.SpawnEffect(AttackEffectsNames.AttackStartEffect, muzzle.Position, bullet.Transform.EulerAngles);
    }

    private static async Task AttackRangeMultiShoot(
        Shot shot,
        RangeAttackMultiShootData fan,
        Transform muzzle,
        Transform aimPoint
    )
    {
        // For an angle of 60 and 3 bullets the step is 20, giving yaws of -30, -10 and 10: the fan
        // starts at minus half the angle and ends one step short of plus half.
        if (shot.TryBegin(nameof(AttackRangeMultiShoot)))
            await ShootSpread(
                shot,
                muzzle,
                aimPoint,
                fan.bulletsCount,
                index => fan.angle / fan.bulletsCount * index - fan.angle / 2
            );
    }

    private static async Task ShootSpread(
        Shot shot,
        Transform muzzle,
        Transform aimPoint,
        int count,
        Func<int, float> yawOf
    )
    {
        // The array is empty if shooter, muzzle or aim point has gone during the wait, and then
        // nothing is launched.
        var bullets = await shot.TakeBullets(count, muzzle, aimPoint);
        for (var i = 0; i < bullets.Length; i++)
        {
            var straight = (aimPoint.Position - muzzle.Position).Normalized;
            // A slot without a bullet is skipped but keeps its index, so the other bullets hold
            // their own angles. The yaw turns the straight line about the world's vertical axis,
            // while the muzzle's up vector only sets the bullet's roll.
            if (bullets[i] is { } bullet)
                shot.Launch(bullet, muzzle.Position, Quaternion.Euler(0, yawOf(i), 0) * straight, up: muzzle.Up);
        }
    }
}
