/*
 * Adds the frame's time to the wait of each guard who holds a timer, a cooldown and a round. Once
 * the wait reaches the cooldown, the timer gives way to a move position at the next point;
 * CheckedReachedWaypointSystem brings the timer back on arrival, which closes the loop.
 */
namespace Skulker.Game.Ai.Patrol;

/// <summary>Counts a guard's wait at a point, then sends him to the next.</summary>
public sealed class CharacterUpdateIdleTimerSystem : EntitySystem
{
    private readonly Filter _waiting = Filter
        .Of<CharacterIdleCooldownComponent, CharacterIdleTimerComponent, CharacterWaypointsComponent>()
        .And<CharacterNextWaypointIndexComponent>();

    /// <summary>The point after the current one, wrapping round at either end of the path.</summary>
    public static int GetNextPathElementIndex(in CharacterWaypointsComponent waypoints, int currentIndex)
    {
        // With 3 points, ascending goes from 2 to 0 and descending from 0 to 2; the starting
        // values -1 and 3 give 0 and 2.
        var count = waypoints.path.Length;
        if (waypoints.movementDirection == AIPath.MovementDirection.Descending)
            return currentIndex > 0 ? currentIndex - 1 : count - 1;
        return currentIndex + 1 < count ? currentIndex + 1 : 0;
    }

    public override void Run()
    {
        foreach (var guard in _waiting)
        {
            var waypoints = guard.Get<CharacterWaypointsComponent>();
            if (waypoints.path is not { Length: > 0 })
                continue;

            var waited = guard.Get<CharacterIdleTimerComponent>().value += Time.Delta;
            if (waited < guard.Get<CharacterIdleCooldownComponent>().value)
                continue;

            CharacterAIUtility.TransitionFromIdle(guard);
            // Taken by reference, so that the new index stays on the entity for the next wait.
            ref var index = ref guard.Get<CharacterNextWaypointIndexComponent>();
            index.value = GetNextPathElementIndex(waypoints, index.value);
            CharacterAIUtility.TransitionToPatrolling(guard, waypoints.path[index.value]);
        }
    }
}
