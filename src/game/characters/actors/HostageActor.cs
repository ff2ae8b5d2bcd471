/*
 * Builds a hostage's entity from his HostageData: model, speed, reward, navigation and animation.
 * He gets no health, sight or weapons here, and nobody to follow.
 */
namespace Skulker.Game.Characters.Actors;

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
        // Speed is a ratio to the authored walk: a moveSpeed of 4 with the default 5 plays at 0.8.
        // A defaultAnimationSpeed of zero would not throw but give infinity or NaN.
        entity.Set(
            new CharacterAnimationParamsFlag
            {
                Speed = hostageData.moveSpeed / hostageData.defaultAnimationSpeed,
                WalkId = hostageData.moveAnimationId,
            }
        );
    }
}
