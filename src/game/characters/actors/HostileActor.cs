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
