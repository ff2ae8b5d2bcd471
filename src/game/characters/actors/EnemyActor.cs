/*
 * Builds a guard's entity from his EnemyData and his patrol. AddEnemyRecords has to run first: it
 * sets the waypoint index to -1 and the idle cooldown to the guard's own value, and the patrol
 * step then adjusts those same records. The patrol comes from an AIPath if there is one, otherwise
 * from the simpler route. Health and awareness follow, and do not depend on the patrol chosen.
 */
namespace Skulker.Game.Characters.Actors;

/// <summary>A guard.</summary>
public sealed class EnemyActor : HostileActor
{
    public required EnemyData enemyData;

    /// <summary>His route when he has no <see cref="aiPath"/>.</summary>
    public CharacterAIRoute characterAIRoute = new();

    /// <summary>
    /// Takes precedence over characterAIRoute, which is then ignored entirely.
    /// </summary>
    public AIPath? aiPath;

    public override void ExpandEntity()
    {
        AddEnemyRecords(enemyData);
        if (aiPath.Exists())
            FollowPath(aiPath);
        else
            FollowRoute(characterAIRoute);

        entity.Set<CharacterPushOnDamageTag>();
        // With no scale passed, the health bar is not made visible here.
        entity.AddHealth(
            enemyData.maxHealth,
            HealthBarKind.Enemy,
            enemyData.healthBarOffset,
            enemyData.hitEffectReference
        );
        // Holds the same cone that AddEnemyRecords passed to AddSight, so awareness and targeting
        // work from one detector.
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
        // A descending patrol starts one past the last point, mirroring the -1 of an ascending
        // one. With 4 path elements the index starts at 4, and one step down reaches index 3, the
        // last point.
        if (path.LoopInitialMovementDirection == AIPath.MovementDirection.Descending)
            entity.Get<CharacterNextWaypointIndexComponent>().value = path.PathElements.Count;
        // Adds to the guard's own wait: an idleCooldown of 1 and a pointDelay of 2 make 3 seconds
        // at each point.
        entity.Get<CharacterIdleCooldownComponent>().value += path.pointDelay;
        entity.Get<CharacterMoveNavMeshComponent>().watchPoints = path.CycleOption == AIPath.CycleOptions.WatchPoints;
    }

    /// <summary>
    /// Leaves the cycle option and direction at their defaults and the waypoint index at -1, so the
    /// first step up reaches point 0. The positions are read once, here; moving a route point
    /// afterwards does not change the patrol.
    /// </summary>
    private void FollowRoute(CharacterAIRoute route)
    {
        entity.Set(
            new CharacterWaypointsComponent { path = Array.ConvertAll(route.routePoints, point => point.Position) }
        );
        entity.Get<CharacterIdleCooldownComponent>().value += route.additionalIdleCooldown;
        entity.Get<CharacterMoveNavMeshComponent>().watchPoints = route.watchPoints;
    }
}
