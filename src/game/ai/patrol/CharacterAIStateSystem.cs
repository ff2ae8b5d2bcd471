namespace Skulker.Game.Ai.Patrol;

/// <summary>Has each enemy of the current room attack what he sees, chase the hero under alarm, or else calm down.</summary>
public sealed class CharacterAIStateSystem : EntitySystem
{
    private readonly Filter _guards = Filter.Of<CharacterEnemyTag, CharacterRoomComponent, CharacterTargetsComponent>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag, BaseComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        var round = _sharedData.roundData;
        // Enemies in a battle have a state machine of their own.
        if (round.gameState == GameState.PVEBattle)
            return;

        foreach (var guard in _guards)
        {
            if (guard.Get<CharacterRoomComponent>().value != round.roomIndex)
                continue;

            if (guard.Get<CharacterTargetsComponent>().target.Exists())
                Attack(guard);
            else if (round.gameState == GameState.AlarmMode)
                Chase(guard);
            else
                CalmDown(guard);
        }
    }

    private static void Attack(Entity guard)
    {
        if (guard.Has<CharacterIsAttackingTag>())
            return;
        CharacterAIUtility.TransitionFromChasing(guard);
        CharacterAIUtility.TransitionToAttacking(guard);
    }

    private void Chase(Entity guard)
    {
        CharacterAIUtility.TransitionFromAttacking(guard);
        if (_heroes.IsEmpty)
            return;

        // A chaser who has arrived once gets a fresh record with no stopping distance, and so closes right in.
        var heroPosition = _heroes.First.Position;
        if (guard.Has<CharacterIsChasingTag>())
            guard.Get<CharacterMovePositionComponent>().value = heroPosition;
        else
            CharacterAIUtility.TransitionToChasing(guard, heroPosition);
        CharacterAIUtility.TransitionFromIdle(guard);
    }

    private static void CalmDown(Entity guard)
    {
        var (wasChasing, wasAttacking) = (guard.Has<CharacterIsChasingTag>(), guard.Has<CharacterIsAttackingTag>());
        if (wasAttacking)
            CharacterAIUtility.TransitionFromAttacking(guard);
        if (wasChasing)
            CharacterAIUtility.TransitionFromChasing(guard);
        if (wasChasing || wasAttacking)
            CharacterAIUtility.TransitionToIdle(guard);
    }
}
