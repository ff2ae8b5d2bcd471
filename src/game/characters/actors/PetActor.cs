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
