/*
 * Moves each drone through patrol, wreck or escape. The active flag gates patrol: a room start
 * sets it, and Halt clears it before a fall or an escape begins. Patrol runs each frame but starts
 * tweens only when a new point is due, leaving the flight between points to them. Damage is
 * signalled from outside through isDestroyed, which Patrol acts on while the drone is active.
 */
namespace Skulker.Game.World.Drones;

/// <summary>Flies the drones: on patrol from their room's start, away when sneaking is over, down when broken.</summary>
public sealed class DroneSystem : EntitySystem
{
    private const float MIN_DISTANCE_TO_POINT = 0.1f;
    private const float ROTATE_DURATION = 1;
    private const float FallDuration = 0.35f;
    private const float EscapeDelay = 1;
    private const float EscapeDuration = 1;

    private static readonly Vector3 Escape = new(0, 15, 15);

    private readonly Filter _drones = Filter.Of<DroneComponent, BaseComponent>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var entity in _drones)
        {
            // Taken by reference, so that the changes to active and to the patrol point are kept
            // in the entity's component.
            ref var drone = ref entity.Get<DroneComponent>();
            var isInCurrentRoom = drone.roomIndex == _sharedData.roundData.roomIndex;
            if (isInCurrentRoom && !_roomStarts.IsEmpty)
                drone.active = true;
            if (drone.active)
                Patrol(entity, ref drone);
            // Either event suffices, an alarm or a completed room. This comes after Patrol, so the
            // escape replaces a leg begun in the same run.
            if (isInCurrentRoom && !drone.isDestroyed && !(_alarms.IsEmpty && _clearedRooms.IsEmpty))
                Hide(entity);
        }
    }

    private static void Patrol(Entity entity, ref DroneComponent drone)
    {
        if (drone.isDestroyed)
        {
            BreakDrone(entity);
            return;
        }

        // At -1 the distance test is skipped, as there is no such point to measure to, and the
        // drone sets out at once.
        if (
            drone.currentPatrolPoint >= 0
            && Vector3.Distance(entity.Position, drone.patrolPoints[drone.currentPatrolPoint].Position)
                > MIN_DISTANCE_TO_POINT
        )
            return;

        // The last leg may still have up to 0.1 units to go; its tweens must end before new ones
        // steer the same transform.
        entity.Transform.KillTweens();
        // From -1 this gives point 0; with three points, 2 leads back to (2 + 1) % 3 = 0.
        drone.currentPatrolPoint = (drone.currentPatrolPoint + 1) % drone.patrolPoints.Length;
        RotateAndMoveToPoint(entity.Transform, drone.patrolPoints[drone.currentPatrolPoint].Position, drone.moveSpeed);
    }

    private static void RotateAndMoveToPoint(Transform drone, Vector3 point, float speed)
    {
        drone.TurnToward(point, ROTATE_DURATION).WithEase(Ease.InBack);
        // The move waits for the turn to finish. Four units at speed 2 take 2 seconds, so the
        // drone arrives 3 seconds after setting out.
        drone
            .MoveTo(point, Vector3.Distance(drone.Position, point) / speed)
            .WithEase(Ease.Linear)
            .After(ROTATE_DURATION);
    }

    private static void BreakDrone(Entity entity)
    {
        Halt(entity);
        var from = entity.Transform.LocalPosition;
        // The height is absolute in the parent's space, not relative to the drone: under a parent
        // 2.25 above the floor, the wreck ends at floor level.
        var wreck = new Vector3(from.X + Rng.Value, -DroneActor.FlightHeight, from.Z + Rng.Value);
        entity.Transform.MoveLocalTo(wreck, FallDuration).WithEase(Ease.Flash);
        entity.Get<DroneComponent>().animation.Stop();
    }

    private static void Hide(Entity entity)
    {
        Halt(entity);
        // Fetched now, so the callback holds the actor and does not ask the entity for it after
        // the flight.
        var actor = entity.Actor;
        entity
            .Transform.MoveLocalBy(Escape, EscapeDuration)
            .WithEase(Ease.InBack)
            .After(EscapeDelay)
            .Then(() => actor.SelfDestroy(0));
    }

    /// <summary>
    /// Both steps are needed: killing the tweens frees the transform for the next motion, and
    /// clearing active keeps Patrol from breaking the drone again each run or interrupting its
    /// escape.
    /// </summary>
    private static void Halt(Entity entity)
    {
        entity.Get<DroneComponent>().active = false;
        entity.Transform.KillTweens();
    }
}
