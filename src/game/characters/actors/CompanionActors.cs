namespace Skulker.Game.Characters.Actors;

/// <summary>A pet. The pet systems give it its tag, its speed and someone to follow.</summary>
public sealed class PetActor : Actor
{
    public PetData? petData;
    public required Animator animator;
    public required Transform model;
    public required NavAgent navMeshAgent;

    /// <summary>The muzzles of a pet that shoots.</summary>
    public WeaponAttackSettings? weaponsSpawnPoint;

    /// <summary>The cone of a pet that shoots.</summary>
    public EyeDetector? eyeDetector;

    public override void ExpandEntity()
    {
        entity.Set(new CharacterModelComponent(model));
        entity.Set(new CharacterMoveNavMeshComponent { navMeshAgent = navMeshAgent });
        entity.Set(new CharacterAnimationComponent { animator = animator });
        if (petData == null)
            Log.Error("PetActor: petData is null for " + SceneObject.Name);
        else
            GetComponentInChildren<CharacterUpdateSkin>()?.ApplySkin(petData);
    }
}

/// <summary>A prisoner who follows the hero once his cage is open.</summary>
public sealed class HostageActor : Actor
{
    public required HostageData hostageData;
    public required NavAgent navMeshAgent;
    public required Transform model;
    public required Animator animator;

    public override void ExpandEntity()
    {
        entity.Set<CharacterHostageTag>().Set(new CharacterModelComponent(model));
        entity.Set(new CharacterMoveSpeedComponent { value = hostageData.moveSpeed });
        entity.Set(new CharacterDropItemsComponent(hostageData.dropItemsAmount));
        entity.AddNavigation(navMeshAgent, hostageData.moveSpeed);
        entity.Set(new CharacterAnimationComponent { animator = animator });
        entity.Set(
            new CharacterAnimationParamsFlag
            {
                Speed = hostageData.moveSpeed / hostageData.defaultAnimationSpeed,
                WalkId = hostageData.moveAnimationId,
            }
        );
    }
}

/// <summary>Makes a collider count as the actor above it: it borrows that actor's entity instead of making one.</summary>
public sealed class AttackTargetActor : Actor
{
    public override void ExpandEntity() { }

    protected override void OnCreate() { }

    protected override void OnFirstFrame() =>
        entity = SceneObject.Parent?.GetComponentInParent<Actor>()?.entity ?? default;

    protected override void OnDestroy() { }
}
