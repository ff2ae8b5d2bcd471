namespace Skulker.Game.Characters.Actors;

/// <summary>What guards and bosses have in common.</summary>
public abstract class HostileActor : Actor
{
    /// <summary>The waypoint index before the first point of an ascending route.</summary>
    protected const int BeforeFirstWaypoint = -1;

    public required NavAgent navMeshAgent;
    public required Transform model;

    /// <summary>Inactive until he dies.</summary>
    public required SceneObject deadBody;

    public required Animator animator;

    /// <summary>The mark that shows when the hero aims at him.</summary>
    public required Transform aimTransform;

    /// <summary>Where attackers aim.</summary>
    public required Transform targetTransform;

    public required EyeDetector eyeDetector;

    /// <summary>An entry for each of his weapons.</summary>
    public required WeaponAttackSettings[] weaponsSpawnPoints;

    protected override void OnFirstFrame()
    {
        aimTransform.SceneObject.Layer = Layers.Default;
        foreach (var child in aimTransform.Children)
            child.SceneObject.Layer = Layers.Default;
    }

    /// <summary>Adds the records that do not depend on the kind of enemy.</summary>
    protected void AddEnemyRecords(IEnemyTraits traits)
    {
        entity.Set<CharacterEnemyTag>().Set(new CharacterRoomComponent(Room.IndexOf(this)));
        entity
            .Set(new CharacterModelComponent(model))
            .Set(new CharacterMoveSpeedComponent { value = traits.moveSpeed });
        entity.Set(new CharacterNextWaypointIndexComponent { value = BeforeFirstWaypoint });
        entity.Set(new CharacterIdleCooldownComponent { value = traits.idleCooldown });
        entity.AddNavigation(navMeshAgent, traits.moveSpeed);
        entity.AddSight(eyeDetector, targetTransform);
        entity.Set(
            new CharacterEyeDetectorSettingsComponent
            {
                patrolEyeDetectorSettings = traits.patrolEyeDetectorSettings,
                attackEyeDetectorSettings = traits.attackEyeDetectorSettings,
            }
        );
        entity.Set(new CharacterAnimationComponent { animator = animator });
        entity.Set(
            new CharacterAnimationParamsFlag
            {
                WalkId = traits.walkId,
                Speed = traits.moveSpeed / traits.defaultAnimationSpeed,
                AttackSpeed = traits.animationAttackSpeedMultiplier,
            }
        );

        entity.Set(new CharacterTargetMarkComponent(aimTransform, aimTransform.LocalScale));
        aimTransform.SceneObject.SetActive(false);
        entity.Set(new CharacterDropItemsComponent(traits.dropItemsAmount));
        entity.Set(new CharacterDieComponent { deadBody = deadBody, dieEffectReference = traits.dieEffectReference });

        entity.Get<CharacterAttackComponent>().model = model;
        entity.Set(new CharacterWeaponChangeFlag(0));
        Armoury.PrepareWeapons(entity, traits.weapons, weaponsSpawnPoints, traits.Name);
    }
}

/// <summary>A guard.</summary>
public sealed class EnemyActor : HostileActor
{
    public required EnemyData enemyData;

    /// <summary>His route when he has no <see cref="aiPath"/>.</summary>
    public CharacterAIRoute characterAIRoute = new();

    public AIPath? aiPath;

    public override void ExpandEntity()
    {
        AddEnemyRecords(enemyData);
        if (aiPath.Exists())
            FollowPath(aiPath);
        else
            FollowRoute(characterAIRoute);

        entity.Set<CharacterPushOnDamageTag>();
        entity.AddHealth(
            enemyData.maxHealth,
            HealthBarKind.Enemy,
            enemyData.healthBarOffset,
            enemyData.hitEffectReference
        );
        entity.Set(
            new CharacterAwarnessComponent
            {
                awarnessBarOffset = enemyData.awarnessBarOffset,
                eyeDetector = eyeDetector,
                progressBar3d = ProgressBar3d.CreateHidden(ReferenceData.AwarenessBar, Transform),
            }
        );
    }

    private void FollowPath(AIPath path)
    {
        entity.Set(
            new CharacterWaypointsComponent
            {
                path = path.GetPath(),
                cycleOptions = path.CycleOption,
                movementDirection = path.LoopInitialMovementDirection,
            }
        );
        if (path.LoopInitialMovementDirection == AIPath.MovementDirection.Descending)
            entity.Get<CharacterNextWaypointIndexComponent>().value = path.PathElements.Count;
        entity.Get<CharacterIdleCooldownComponent>().value += path.pointDelay;
        entity.Get<CharacterMoveNavMeshComponent>().watchPoints = path.CycleOption == AIPath.CycleOptions.WatchPoints;
    }

    private void FollowRoute(CharacterAIRoute route)
    {
        entity.Set(
            new CharacterWaypointsComponent { path = Array.ConvertAll(route.routePoints, point => point.Position) }
        );
        entity.Get<CharacterIdleCooldownComponent>().value += route.additionalIdleCooldown;
        entity.Get<CharacterMoveNavMeshComponent>().watchPoints = route.watchPoints;
    }
}

/// <summary>A boss. His route is given by whoever spawns him.</summary>
public sealed class BossActor : HostileActor
{
    private const float PowerAttackBarScale = 1.5f;
    private const float HealthBarScale = 1.8f;

    public required BossData bossData;

    /// <summary>The camera is on him and his name has just appeared.</summary>
    public event Action? Introduced;

    public void Introduce() => Introduced?.Invoke();

    public override void ExpandEntity()
    {
        AddEnemyRecords(bossData);
        entity.Set(new CharacterBossComponent(bossData));
        entity.Get<CharacterAttackComponent>().lookAtTarget = true;
        entity.Get<CharacterDieComponent>().dieEffectOffset = bossData.dieEffectOffset;
        entity.AddPowerAttackBar(PowerAttackBarScale, bossData.progressBarOffset);
        entity.AddHealth(
            bossData.maxHealth,
            HealthBarKind.Enemy,
            bossData.healthBarOffset,
            bossData.hitEffectReference,
            HealthBarScale
        );

        var health = entity.Get<CharacterHealthComponent>();
        health.healthBarController?.SetPlayerName(health.healthBarIndex, bossData.bossName);
    }
}
