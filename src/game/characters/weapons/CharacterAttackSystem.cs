/*
 * Carries each attack through a cycle whose state is attackStarted and shootIndex in
 * CharacterAttackComponent. TryAttack picks the normal or the power attack and starts its
 * animation, or sets the start flag itself when there is none. ShootInAnimationEvent answers a
 * start flag by putting WeaponShootStartFlag on the weapon's entity, from which WeaponSystem
 * fires. StartCooldown closes the cycle by clearing attackStarted and stamping the time that
 * WeaponEntity.IsReady compares with the cooldown.
 */
namespace Skulker.Game.Characters.Weapons;

/// <summary>Starts an attack when a character has a target and a ready weapon, and fires on its animation's events.</summary>
public sealed class CharacterAttackSystem : EntitySystem
{
    private readonly Filter _attackers = Filter
        .Of<CharacterAttackComponent, CharacterWeaponComponent, CharacterTargetsComponent>()
        .And<BaseComponent>();
    private readonly Filter _blows = Filter
        .Of<CharacterAttackComponent, CharacterWeaponComponent, CharacterTargetsComponent>()
        .And<CharacterAttackStartFlag>();
    private readonly Filter _endings = Filter.Of<
        CharacterAttackComponent,
        CharacterWeaponComponent,
        CharacterAttackEndFlag
    >();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        // Endings go first, so the time they stamp already counts when TryAttack asks whether the
        // weapon is ready. Blows go last, after BeginAttack has set the start flag of an attack
        // without animation.
        foreach (var character in _endings)
            StopAttack(character);
        foreach (var character in _attackers)
            TryAttack(character);
        foreach (var character in _blows)
            ShootInAnimationEvent(character);
    }

    private static void StopAttack(Entity character)
    {
        if (character.Has<CharacterPetTag>())
            Log.Info("Pet Stop Attack");
        StartCooldown(character);
    }

    private void TryAttack(Entity character)
    {
        // A pause stops anyone, while stealth mode holds back enemies only.
        if (
            character.Has<CharacterPausedTag>()
            || character.Has<CharacterEnemyTag>() && _sharedData.IsIn(GameState.StealthMode)
        )
            return;

        var target = character.Get<CharacterTargetsComponent>().target;
        var weapon = character.Get<CharacterWeaponComponent>().activeWeapon;
        if (!target.Exists() || weapon.weaponData is not { } data)
            return;

        ref var attack = ref character.Get<CharacterAttackComponent>();
        // This comes before the readiness checks, so such a model keeps facing its target during
        // the cooldown too.
        if (attack.lookAtTarget)
            attack.model.LookAt(target.Transform.Position);
        if (!attack.canAttack || attack.attackStarted || !weapon.IsReady())
            return;

        attack.attackStarted = true;
        // With an interval of 3, shootIndex 0 and 1 choose attacks[0], and 2 chooses attacks[1].
        var isPowerAttack = data.hasPowerAttack && attack.shootIndex == data.powerAttackInterval - 1;
        data.activeAttackData = data.attacks[isPowerAttack ? 1 : 0];
        BeginAttack(character, data.activeAttackData.attackAnimationId, target.Transform.Position);
    }

    private static void BeginAttack(Entity character, int animationId, Vector3 target)
    {
        var attack = character.Get<CharacterAttackComponent>();
        character.Get<CharacterAnimationParamsFlag>().AttackId = animationId;
        // No animation means no event to raise the start flag, so it is set here, for the first
        // muzzle.
        if (animationId == BaseAttackData.NoAnimation)
            character.Set(new CharacterAttackStartFlag(spawnPointIndex: 0));
        else if (attack.lookAtTarget)
            StartAnimation(character);
        else
        {
            attack.model.KillTweens();
            // The aim point is put at the model's own height, so the turn does not tilt it.
            // attackStarted is already set, which keeps TryAttack from beginning a second attack
            // during the turn.
            attack
                .model.TurnToward(target with { Y = attack.model.Position.Y }, attack.turnDuration)
                .Then(() => StartAnimation(character));
        }
    }

    private static void StartAnimation(Entity character)
    {
        // The turn's callback runs later, and the character may have died by then.
        if (character.IsAlive)
            character.Set<CharacterAnimationAttackFlag>();
    }

    private static void ShootInAnimationEvent(Entity character)
    {
        var weapon = character.Get<CharacterWeaponComponent>().activeWeapon;
        // Once attackStarted is cleared, for example by CountShot cutting the attack short,
        // further blows of the same animation fire nothing.
        if (
            !character.Get<CharacterAttackComponent>().attackStarted
            || weapon.weaponData is not { activeAttackData: { } attack } data
        )
            return;

        var fired = RequestShot(character, weapon.entity);
        if (fired && data.hasPowerAttack)
            CountShot(character, data.powerAttackInterval);

        // Without an animation no end event will come. A lit fuse is the exception: that guard never attacks again.
        if (attack.attackAnimationId == BaseAttackData.NoAnimation && !(fired && attack is MeleeAttackAOEData))
            StartCooldown(character);
    }

    private static bool RequestShot(Entity character, Entity weapon)
    {
        ref var targets = ref character.Get<CharacterTargetsComponent>();
        // A missing target gives a dead handle here, so it ends in the same refusal as a dead
        // victim, and the shot is not counted.
        var victim = targets.target.ActorEntity;
        if (!victim.IsAlive)
            return false;
        if (victim.Has<CharacterPausedTag>())
        {
            // Dropping a paused victim keeps TryAttack idle until the character is given a target
            // again.
            targets.target = null;
            return false;
        }

        ref var shot = ref weapon.Get<WeaponShootStartFlag>();
        shot.target = targets.target?.GetComponent<Actor>();
        shot.attackTargetPoint = victim.Get<CharacterAttackTargetPointComponent>().targetTransform ?? victim.Transform;
        shot.spawnPointIndex = character.Get<CharacterAttackStartFlag>().spawnPointIndex;

        var model = character.Get<CharacterAttackComponent>().model;
        model.LookAt(shot.attackTargetPoint.Position with { Y = model.Position.Y });
        return true;
    }

    /// <summary>The last normal shot of the cycle cuts its attack short, so that the next is the power attack.</summary>
    private static void CountShot(Entity character, int cycleLength)
    {
        ref var attack = ref character.Get<CharacterAttackComponent>();
        attack.shootIndex++;
        // With a cycle of 3, the first shot moves the index to 1, the second to 2, which stops the
        // animation and starts the cooldown, and the third, the power attack, wraps it to 0.
        if (attack.shootIndex > cycleLength - 1)
            attack.shootIndex = 0;
        else if (attack.shootIndex == cycleLength - 1)
        {
            character.Set<CharacterAnimationStopAttackFlag>();
            StartCooldown(character);
            if (character.Has<CharacterBadgeComponent>())
                character.Get<CharacterBadgeUpdateTag>().powerAttacksCount++;
        }
    }

    private static void StartCooldown(Entity character)
    {
        character.Get<CharacterAttackComponent>().attackStarted = false;
        // Only the time stamp needs a living weapon; attackStarted is cleared even when the weapon
        // is gone.
        if (character.Get<CharacterWeaponComponent>().activeWeapon.entity is { IsAlive: true } weapon)
            weapon.Get<WeaponComponent>().lastShootTime = Time.Now;
    }
}
