/*
 * Moves a guard between patrolling, idling, chasing, attacking and walking to a target by adding
 * and deleting records on his entity. Patrolling, chasing and walking to a target share one move
 * position, so leaving any of them deletes the goal, whichever state set it. A caller must
 * therefore leave the old state before entering the new one, or the new goal is lost.
 */
namespace Skulker.Game.Ai.Patrol;

/// <summary>A guard's state is the set of records on his entity; these are the only ways from one state to another.</summary>
public static class CharacterAIUtility
{
    /// <summary>
    /// CheckedReachedWaypointSystem compares these with the flat distance to the goal: at 0.8 a
    /// chaser has arrived, while a patroller by distance alone has not.
    /// </summary>
    private const float PatrolStopDistance = 0.1f;
    private const float ChaseStopDistance = 1;
    private const float TargetStopDistance = 0.5f;

    public static void TransitionToPatrolling(Entity entity, Vector3 position) =>
        entity.Set(new CharacterMovePositionComponent(position, PatrolStopDistance));

    public static void TransitionFromPatrolling(Entity entity) => entity.Delete<CharacterMovePositionComponent>();

    /// <summary>
    /// Writing 0 also restarts a wait that is already under way.
    /// </summary>
    public static void TransitionToIdle(Entity entity) => entity.Get<CharacterIdleTimerComponent>().value = 0;

    public static void TransitionFromIdle(Entity entity) => entity.Delete<CharacterIdleTimerComponent>();

    public static void TransitionToChasing(Entity entity, Vector3 position) =>
        entity.Set<CharacterIsChasingTag>().Set(new CharacterMovePositionComponent(position, ChaseStopDistance));

    public static void TransitionFromChasing(Entity entity)
    {
        entity.Delete<CharacterIsChasingTag>();
        entity.Delete<CharacterMovePositionComponent>();
    }

    public static void TransitionToAttacking(Entity entity) => entity.Set<CharacterIsAttackingTag>();

    public static void TransitionFromAttacking(Entity entity) => entity.Delete<CharacterIsAttackingTag>();

    public static void TransitionToMoveToTarget(Entity entity, Vector3 position) =>
        entity
            .Set<CharacterIsMovingToTargetTag>()
            .Set(new CharacterMovePositionComponent(position, TargetStopDistance));

    public static void TransitionFromMoveToTarget(Entity entity)
    {
        entity.Delete<CharacterIsMovingToTargetTag>();
        entity.Delete<CharacterMovePositionComponent>();
    }
}
