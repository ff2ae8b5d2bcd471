/*
 * Translates the presence of a CharacterMovePositionComponent into orders for the navigation
 * agent. The component's isMoving remembers whether the agent has been started, so the walk and
 * idle animations are requested only when that changes. Reaching the goal does not end the walk
 * here; removing the move position does, as CharacterFollowSystem does for a follower who is close
 * enough.
 */
namespace Skulker.Game.Ai.Movement;

/// <summary>Sends navigation agents to their characters' move positions, and stops them when there is none.</summary>
public sealed class CharacterMoveNavMeshSystem : EntitySystem
{
    private const float MIN_DESTINATION_CHANGE_DISTANCE = 0.1f;
    private const float SpeedTolerance = 0.01f;

    /// <summary>A guard on watch only creeps, so that he turns toward his points without leaving his post.</summary>
    private const float WatchingSpeed = 0.02f;

    private readonly Filter _walkers = Filter.Of<
        CharacterMoveNavMeshComponent,
        CharacterMoveSpeedComponent,
        CharacterModelComponent
    >();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var character in _walkers)
        {
            ref var move = ref character.Get<CharacterMoveNavMeshComponent>();
            UpdateSpeed(character, move);
            if (character.Has<CharacterMovePositionComponent>())
                Move(character, ref move);
            else if (move.isMoving)
                Stop(character, ref move);
        }
    }

    private void UpdateSpeed(Entity character, in CharacterMoveNavMeshComponent move)
    {
        var isWatching = move.watchPoints && _sharedData.IsIn(GameState.StealthMode);
        var speed = isWatching ? WatchingSpeed : character.Get<CharacterMoveSpeedComponent>().value;
        // Writes to the agent only for a real change: from 3 to 3.005 it is left alone, from 3 to
        // 0.02 it is set.
        if (MathF.Abs(move.navMeshAgent.Speed - speed) > SpeedTolerance)
            move.navMeshAgent.Speed = speed;
    }

    private static void Move(Entity character, ref CharacterMoveNavMeshComponent move)
    {
        var (agent, goal) = (move.navMeshAgent, character.Get<CharacterMovePositionComponent>());
        // Compared with the destination last sent, so small shifts add up: a goal that creeps by
        // 0.04 a run is sent again at the third, when it is 0.12 away. An agent not yet started
        // takes any goal.
        if (move.isMoving && Vector3.Distance(goal.value, agent.Destination) <= MIN_DESTINATION_CHANGE_DISTANCE)
            return;

        agent.Destination = goal.value;
        agent.StoppingDistance = goal.distanceToStop;
        if (move.isMoving)
            return;

        move.isMoving = true;
        agent.IsStopped = false;
        // CharacterLookAtSystem turns the model instead, at its own speeds.
        agent.UpdateRotation = false;
        character.Set(new CharacterAnimationStateFlag(CharacterAnimationState.Walk));
    }

    private static void Stop(Entity character, ref CharacterMoveNavMeshComponent move)
    {
        move.isMoving = false;
        move.navMeshAgent.IsStopped = true;
        move.navMeshAgent.Destination = character.Get<CharacterModelComponent>().value.Position;
        character.Set(new CharacterAnimationStateFlag(CharacterAnimationState.Idle));
    }
}
